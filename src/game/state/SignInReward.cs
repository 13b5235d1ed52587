/*
 * Holds the fixed list of sign-in rewards, each pairing what the calendar shows with a delegate
 * that hands it out. The factory methods build the entries once, when Days is initialised, and
 * nothing is granted until TryGive runs and looks up the player's data. Coins, diamonds, guns and
 * upgrade parts go through Certain, which has no way to refuse, while Parts builds its own
 * delegate because its bag can be full.
 */
using KDStruct;

namespace Kelvane;

/// <summary>What one day of the sign-in calendar shows and gives.</summary>
/// <param name="Number">0 for a gun.</param>
/// <param name="TryGive">False, with the player told why, when the reward does not fit its bag.</param>
public sealed record SignInReward(int Message, string Picture, int Number, Func<bool> TryGive)
{
    public static readonly IReadOnlyList<SignInReward> Days =
    [
        UpgradeParts(Txt.SignInReward1, E_PartType.juniorpart, 300),
        Gun(Txt.SignInReward2, E_GunTypeId.gongjian),
        Coins(Txt.SignInReward3, 30000),
        UpgradeParts(Txt.SignInReward4, E_PartType.middlepart, 200),
        Gun(Txt.SignInReward5, E_GunTypeId.huojian),
        Parts(Txt.SignInReward6, RowId.CommonPart(6), 15),
        UpgradeParts(Txt.SignInReward7, E_PartType.juniorpart, 900),
        Gun(Txt.SignInReward8, E_GunTypeId.jiguangqiang),
        Diamonds(Txt.SignInReward9, 200),
        Parts(Txt.SignInReward10, RowId.GunPart(6), 5),
        UpgradeParts(Txt.SignInReward11, E_PartType.seniorpart, 100),
        Diamonds(Txt.SignInReward12, 500),
    ];

    static SignInReward Coins(int message, int number) =>
        Certain(message, Contant.CoinPath, number, () => Datapool.me.Coin += number);

    static SignInReward Diamonds(int message, int number) =>
        Certain(message, Contant.DiamondPath, number, () => Datapool.me.Coin2 += number);

    /// <summary>
    /// The enum number is both picture name and gun id: gongjian is 2, so it shows gunimg/gun2_1
    /// and passes 2 to SetGunHave.
    /// </summary>
    static SignInReward Gun(int message, E_GunTypeId gun) =>
        Certain(message, $"gunimg/gun{(int)gun}_1", 0, () => Datapool.me.SetGunHave((int)gun));

    static SignInReward UpgradeParts(int message, E_PartType grade, int number)
    {
        // Looked up while the list is built, because the icon path is needed then; only Give waits
        // for the claim.
        var part = UpgradePart.OfGrade((int)grade);
        return Certain(message, part.IconPath, number, () => part.Give(number));
    }

    /// <summary>
    /// FitsOrWarn must come first, since it is what tells the player about a full bag.
    /// AddPackageItem adds all or nothing, so false means that no part was given.
    /// </summary>
    static SignInReward Parts(int message, int partId, int number) => new(message, Contant.DropPartPath + partId, number, () =>
        Datapool.me.FitsOrWarn(new Goods(E_PackageType.part, partId, number))
        && Datapool.me.AddPackageItem(E_PackageType.part, partId, number) != Datapool.NoSlot);

    static SignInReward Certain(int message, string picture, int number, Action give) => new(message, picture, number, () =>
    {
        give();
        return true;
    });
}
