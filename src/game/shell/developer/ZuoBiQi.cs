/*
 * Writes typed balances, parts and items into the player's state. Btn_Confirm passes the fields
 * through Set, AddParts and AddItems, which return true to go on or false to stop; the two adding
 * paths meet in Add, which checks the number and the room before it touches the bag. Balances are
 * overwritten but parts and items are added, so confirming the same text twice adds them twice.
 */
using System.Globalization;
using KDStruct;

namespace Kelvane;

/// <summary>The developer's panel for setting up a state to test.</summary>
public sealed class ZuoBiQi : Behaviour
{
    public SceneObject GoodsList = null!, Monitor = null!;

    // Balances, which are set.
    public InputField coin = null!, Diamond = null!, Part1 = null!, Part2 = null!, Part3 = null!;

    // Numbers of parts to add: the six general ones, and one for each gun.
    public InputField Luosi = null!, Jinshu = null!, Jianzhen = null!, Nengliang = null!, Nami = null!, Xiaoxing = null!;
    public InputField Sandan = null!, Naminu = null!, fandan = null!, Hedan = null!, Jiguang = null!, Dianci = null!;

    // Ids of a jewel, glasses, clothing and a safety cover to add, and how many.
    public InputField Baoshi = null!, Humu = null!, Fanghu = null!, HuDun = null!;
    public InputField BaoshiCount = null!, HumuCount = null!, FanghuCount = null!, HuDunCount = null!;

    static Datapool State => Datapool.me;

    public void OpenZuoBiQi()
    {
        if (Startup.me.IsOpeningPage)
            return;
        GoodsList.Active = true;
        Startup.me.Physics2DRaycaster.Enabled = false;
        Startup.me.LateHideBuilding();
    }

    public void Close()
    {
        Startup.me.ShowTown();
        Startup.me.BottomButtonIn();
        GoodsList.Active = false;
        // Confirming leaves the text in place, so without this the next opening would start with
        // the old amounts ready to be added again.
        foreach (var field in GoodsList.AllInChildren<InputField>())
            field.Text = "";
    }

    public void StateMonitor() => Monitor.Active = !Monitor.Active;

    public void UnLockAllLevel() => PlayerData.me.PassLevelNumber = Contant.LevelCount;

    /// <summary>Applies the fields in order. The first that is wrong says so and stops the rest.</summary>
    public void Btn_Confirm()
    {
        // The chain runs left to right and ends at the first false. With 500 in coin and abc in
        // Diamond, Coin is set to 500, Coin2 is left alone and no later field is read.
        var applied = Set(coin, "金币", n => State.Coin = n)
            && Set(Diamond, "钻石", n => State.Coin2 = n)
            && Set(Part1, "初级零件", n => State.UpdatePart1 = n)
            && Set(Part2, "中级零件", n => State.UpdatePart2 = n)
            && Set(Part3, "高级零件", n => State.UpdatePart3 = n)
            && AddParts(Luosi, "螺丝", RowId.CommonPart(1))
            && AddParts(Jinshu, "金属块", RowId.CommonPart(2))
            && AddParts(Jianzhen, "减震", RowId.CommonPart(3))
            && AddParts(Nengliang, "能量", RowId.CommonPart(4))
            && AddParts(Nami, "纳米", RowId.CommonPart(5))
            && AddParts(Xiaoxing, "小型", RowId.CommonPart(6))
            && AddParts(Sandan, "散弹", RowId.GunPart(1))
            && AddParts(Naminu, "纳米弩箭", RowId.GunPart(2))
            && AddParts(fandan, "反弹", RowId.GunPart(3))
            && AddParts(Hedan, "核弹", RowId.GunPart(4))
            && AddParts(Jiguang, "激光", RowId.GunPart(5))
            && AddParts(Dianci, "电磁", RowId.GunPart(6))
            && AddItems(Baoshi, BaoshiCount, "宝石", E_PackageType.stone)
            && AddItems(Humu, HumuCount, "护目镜", E_PackageType.glasses)
            && AddItems(Fanghu, FanghuCount, "防护服", E_PackageType.clothing)
            && AddItems(HuDun, HuDunCount, "护盾", E_PackageType.safecover);
        if (!applied)
            return;

        // An empty field counts as passed, so a wholly blank form gets here too.
        Pref3.Flush();
        Startup.me.RefushGunList();
        Startup.ShowMessage("添加成功");
    }

    static bool Set(InputField field, string what, Action<int> set)
    {
        if (field.Text == "")
            return true;
        // Zero passes, so typing 0 sets the balance to 0, while a blank field keeps it.
        if (!TryRead(field, out var number))
            return RefuseNumber(what);
        set(number);
        return true;
    }

    static bool AddParts(InputField field, string what, int partId) =>
        field.Text == "" || Add(field, what, E_PackageType.part, partId);

    static bool AddItems(InputField idField, InputField countField, string what, E_PackageType bag)
    {
        // The id alone decides whether to skip: a count without an id is ignored, while an id
        // without a count goes on to Add and is refused there.
        if (idField.Text == "")
            return true;
        return TryRead(idField, out var id) && IsItem(bag, id)
            ? Add(countField, what, bag, id)
            : Refuse(what + (bag == E_PackageType.stone ? "id" : "ID"));
    }

    static bool Add(InputField countField, string what, E_PackageType bag, int id)
    {
        if (!TryRead(countField, out var number))
            return RefuseNumber(what);
        // Asked for one entry at a time, after the earlier adds. A false ends the chain without
        // going through Refuse.
        if (!State.FitsOrWarn(new Goods(bag, id, number)))
            return false;
        State.AddPackageItem(bag, id, number);
        return true;
    }

    /// <summary>An id without a row would put a nameless, pictureless item into the save.</summary>
    static bool IsItem(E_PackageType bag, int id) =>
        (bag == E_PackageType.stone ? StaticDataHelper.me.GetStoreData(id).ID : StaticDataHelper.me.GetEquipmentData(id).ID) != 0;

    /// <summary>
    /// Surrounding spaces and a leading sign are accepted, so +5 reads as 5; -5 parses but fails
    /// the range test, and 2147483648 does not fit an int.
    /// </summary>
    static bool TryRead(InputField field, out int number) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number) && number >= 0;

    static bool RefuseNumber(string what) => Refuse(what + "数量");

    static bool Refuse(string what)
    {
        Startup.ShowMessage(what + "类型输入错误");
        return false;
    }
}
