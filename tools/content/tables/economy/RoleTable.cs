using KDStruct;

namespace Kelvane.Content;

/// <summary>The four characters. The campaign is tuned to the first; the others trade one strength for another.</summary>
public static class RoleTable
{
    // The first spikes take 400 or more, which is meant to cost the shield or a quarter of the health.
    public const float BaseHealth = 1600;
    public const float BaseShield = 400;

    public static IEnumerable<roleinfo> Rows() =>
    [
        Role(1, new() { BaseHp = BaseHealth, BaseSaveCover = BaseShield }),
        Role(2, new() { BaseHp = 1300, BaseSaveCover = 700, SaveCoverPercent = 0.25f, RecoveryPercent = 0.25f }),
        Role(3, new() { BaseHp = 1200, BaseSaveCover = 300, Critical = 0.08f, CriticalDamage = 0.25f, Reload = 0.1f }),
        Role(4, new() { BaseHp = 2200, BaseSaveCover = 200, Defense = 0.2f, Attack = 0.05f }),
    ];

    static roleinfo Role(int id, roleinfo row)
    {
        row.ID = id;
        row.Name = TextIds.RoleName + id;
        row.Desc = TextIds.RoleStory + id;
        // Shown untranslated on a locked card, and nothing in play unlocks a role.
        row.UnlockLevel = "? ? ?";
        return row;
    }
}
