namespace Kelvane.Playtest;

/// <summary>What the player is after, which several errands go by.</summary>
static class Wishes
{
    /// <summary>The carried gun gets this many levels ahead of the fights before coins are saved for new guns.</summary>
    const int Margin = 2;

    /// <summary>The guns that stay at home are kept at this share of the next level, for their medals.</summary>
    const float SpareGunShare = 0.25f;

    /// <summary>The wish that coins are saved for: the first of those whose parts are there.</summary>
    public static GunWish? Next => ForGuns().FirstOrDefault(wish => wish.HasParts);

    /// <summary>The carried gun is of a lower level than the next fight.</summary>
    public static bool IsBehind => State.GetGunLevel(State.SelectGunId) < Startup.NextLevel;

    static Datapool State => Datapool.me;

    /// <summary>The current mission, if it is of this kind.</summary>
    public static KDStruct.mission? Mission(MissionKind kind) =>
        StaticDataHelper.me.GetMissionData(PlayerData.me.GetMissionID()) is var row && row.MissionType == (int)kind ? row : null;

    public static bool IsSocketOpen(int socket) => State.GetGunStar(State.SelectGunId) > socket;

    /// <summary>The most wanted first.</summary>
    public static IEnumerable<GunWish> ForGuns()
    {
        var carried = State.SelectGunId;
        var others = Enumerable.Range(1, Contant.gunNumber).Where(gun => gun != carried).ToLookup(State.GetGunHave);
        if (IsBehind)
            yield return new(carried, GunWork.Level);
        if (Mission(MissionKind.RaiseGun) is { } mission && State.GetGunLevel(mission.Guntype) < mission.Level)
            yield return new(mission.Guntype, State.GetGunHave(mission.Guntype) ? GunWork.Level : GunWork.Compose);
        if (State.GetGunStar(carried) < Contant.MaxGunStarNumber)
            yield return new(carried, GunWork.Star);
        if (State.GetGunLevel(carried) < Math.Min(Startup.NextLevel + Margin, Contant.maxGunLevel))
            yield return new(carried, GunWork.Level);
        foreach (var gun in others[false])
            yield return new(gun, GunWork.Compose);
        foreach (var gun in others[true].Where(gun => State.GetGunLevel(gun) < SpareGunShare * Startup.NextLevel))
            yield return new(gun, GunWork.Level);
        if (State.GetGunLevel(carried) < Contant.maxGunLevel)
            yield return new(carried, GunWork.Level);
    }
}
