/*
 * Works out a gun's cost from the game's tables on each read, so a wish keeps no price that could
 * go stale.
 */
namespace Kelvane.Playtest;

/// <summary>What can be done to a gun.</summary>
enum GunWork { Compose, Level, Star }

sealed record GunWish(int Gun, GunWork Work)
{
    public GunCost Cost => Work switch
    {
        GunWork.Compose => GunCost.ToCompose(StaticDataHelper.me.GetGunInfo(Gun)),
        GunWork.Level => GunCost.ToLevel(Datapool.me.GetGunRow(Gun)),
        _ => GunCost.ToStar(Datapool.me.GetGunRow(Gun)),
    };

    public bool HasParts => Cost.Parts.All(part => part.IsMet);
}
