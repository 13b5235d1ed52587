namespace Kelvane;

public static partial class Contant
{
    /// <summary>
    /// Grants and announces the reward of a sign-in day, 1 to 12. False when nothing was granted: there is no such day, or
    /// its parts do not fit the bag, which the player is told.
    /// </summary>
    public static bool DailySignIn(int day)
    {
        var state = Datapool.me;
        return day switch
        {
            1 => Grant(Txt.SignInReward1, () => state.UpdatePart1 += 300),
            2 => Grant(Txt.SignInReward2, () => state.SetGunHave((int)E_GunTypeId.gongjian)),
            3 => Grant(Txt.SignInReward3, () => state.Coin += 30000),
            4 => Grant(Txt.SignInReward4, () => state.UpdatePart2 += 200),
            5 => Grant(Txt.SignInReward5, () => state.SetGunHave((int)E_GunTypeId.huojian)),
            6 => GrantParts(Txt.SignInReward6, 2000006, 15),
            7 => Grant(Txt.SignInReward7, () => state.UpdatePart1 += 900),
            8 => Grant(Txt.SignInReward8, () => state.SetGunHave((int)E_GunTypeId.jiguangqiang)),
            9 => Grant(Txt.SignInReward9, () => state.Coin2 += 200),
            10 => GrantParts(Txt.SignInReward10, 2001006, 5),
            11 => Grant(Txt.SignInReward11, () => state.UpdatePart3 += 100),
            12 => Grant(Txt.SignInReward12, () => state.Coin2 += 500),
            _ => false,
        };
    }

    static bool GrantParts(int message, int partId, int number) =>
        Datapool.me.FitsOrWarn(new Goods(E_PackageType.part, partId, number))
        && Grant(message, () => Datapool.me.AddPackageItem(E_PackageType.part, partId, number));

    static bool Grant(int message, Action pay)
    {
        pay();
        Startup.ShowMessage(GUtil.GetLanguageString(message));
        return true;
    }
}
