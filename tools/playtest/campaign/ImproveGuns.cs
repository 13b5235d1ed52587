/*
 * Visits the gunsmith and carries out the first wish, over and over, until there is none or its
 * cost is not met.
 */
namespace Kelvane.Playtest;

/// <summary>Composes, levels and stars guns, in the order of <see cref="Wishes"/>.</summary>
sealed class ImproveGuns(GameDriver game) : Errand(game)
{
    public override bool IsDue => Wishes.Next is { Cost.IsMet: true };

    public override void Run()
    {
        Game.Visit("Gunsmith");
        // Next is worked out anew each turn, and an unmet first wish ends the loop even if a later
        // one could be paid.
        while (Wishes.Next is { Cost.IsMet: true } wish)
        {
            OpenGun(wish.Gun);
            string[] buttons = wish.Work switch
            {
                GunWork.Compose => ["Compose", "TakeGun"],
                GunWork.Level => ["LevelTab", "Upgrade"],
                _ => ["StarsTab", "AddStar"],
            };
            foreach (var button in buttons)
                Game.TapWhenSeen(button);
        }
    }
}
