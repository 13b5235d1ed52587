/*
 * Turns an id into a typed record, with the record class's own name serving as the table's name,
 * so renaming a class changes which table is read. The getters all end in Find, which takes the
 * table from KDRoot and has it build the record. The tables must be loaded before a getter is
 * called, and me is set only once Awake has run.
 */
using Kelvane.Data;
using KDStruct;

namespace Kelvane;

/// <summary>A typed look-up for each table. Every call makes a new record, an empty one when the id is absent.</summary>
public sealed class StaticDataHelper : Behaviour
{
    public static StaticDataHelper me = null!;

    protected override void Awake() => me = this;

    public region GetRegionInfo(int id) => Find<region>(id);
    public section GetSectionInfo(int id) => Find<section>(id);
    public level GetLevelData(int id) => Find<level>(id);
    public Part GetPartData(int id) => Find<Part>(id);
    public Skill GetSkillInfo(int id) => Find<Skill>(id);
    public packageextraprice GetPackageextraprice(int id) => Find<packageextraprice>(id);
    public equipment GetEquipmentData(int staticId) => Find<equipment>(staticId);
    /// <summary>
    /// Reads the table Stone, whatever the method's name suggests.
    /// </summary>
    public KDStruct.Stone GetStoreData(int typeid) => Find<KDStruct.Stone>(typeid);
    public gun GetGunInfo(int id) => Find<gun>(id);
    public achievement GetAchievementData(int id) => Find<achievement>(id);
    public roleinfo GetRoleData(int id) => Find<roleinfo>(id);
    public dialog GetStoryData(int id) => Find<dialog>(id);
    public adboxreward GetAdBoxData(int id) => Find<adboxreward>(id);
    public mission GetMissionData(int id) => Find<mission>(id);

    /// <summary>Null above the highest gun level.</summary>
    public gunlevel? GetGunLevelData(int gunid, int level, int star) =>
        level > Contant.maxGunLevel ? null : Find<gunlevel>(RowId.GunLevel(star, level), $"gunlevel{gunid}");

    /// <summary>
    /// Gun levels pass a table name because each gun has its own: gun 3 at star 2, level 15 is row
    /// 1002015 of gunlevel3. A missing table throws, unlike a missing id.
    /// </summary>
    static T Find<T>(int id, string? table = null) where T : TableRecord, new()
    {
        table ??= typeof(T).Name;
        return (KDRoot.me.getTable(table) ?? throw new InvalidOperationException($"The table {table} is not loaded."))
            .GetStruct<T>(id);
    }
}
