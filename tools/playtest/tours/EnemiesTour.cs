/*
 * Photographs enemies on a sheet of portraits, in duels and in a level's squad. Portraits uses the
 * game the tour begins with, while each later scene launches again, so nothing is left over from
 * the one before. Attack and Death get their enemy from Meet, which starts a duel and summons it;
 * scenes that need steps in between call Meet themselves. ShellsAfterTheirSquad plays a level
 * instead, and decides which enemies die and when.
 */
using Kelvane.Scenes;

namespace Kelvane.Playtest;

/// <summary>The portraits, every kind of enemy attacking, the deaths that leave something behind, and a fight.</summary>
sealed class EnemiesTour : Tour
{
    protected override void Walk()
    {
        Portraits();
        Attack("bee", "enemy/1_1/1_1", 3, 5, wait: 0, step: 0.1f);
        Attack("gunship", "enemy/2_1/2_1", -3, 7, wait: 1.9f, step: 0.22f);
        Attack("dasher", "enemy/3_1/3_1", -3.5f, 5, wait: 0, step: 0.15f);
        Attack("spider", "enemy/4_1/4_1", 4.2f, 5, wait: 0.6f, step: 0.15f);
        Attack("watcher", "enemy/6_1/6_1", 3, 7.2f, wait: 0.9f, step: 0.3f);
        Attack("ambusher", "enemy/7_1/7_1", 3.5f, 7.5f, wait: 3.3f, step: 0.35f);
        Attack("fuse-spider", "enemy/8_1/8_1", -4.2f, -3, wait: 1.5f, step: 0.32f);
        Attack("hive", "enemy/beeHomeLeft", -4.2f, 5, wait: 0, step: 0.3f);
        Attack("shell", "enemy/shells_0", 2, 9.6f, wait: 0.2f, step: 0.2f);
        ShellsAfterTheirSquad();

        var walker = Meet("enemy/5_1/5_1", 2, 5, wait: 0.5f);
        Shot("laser-walker-closed");
        walker.Get<Enemy5_1>().Break();
        Strip("laser-walker", seconds: 0.35f);

        Death("bee-death", "enemy/1_1/1_1", step: 0.05f);
        Death("bomber", "enemy/fire_0", step: 0.27f);
        Death("splitter", "enemy/12_1/12_1", step: 0.25f);

        Meet("enemy/5_1/5_1", -2.6f, 4, wait: 0);
        Game.Summon("enemy/1_1/1_1", 3.8f, 2.9f);
        Game.Summon("enemy/4_1/4_1", 4.2f, -2);
        Game.Wait(0.5f);
        Strip("under-fire", seconds: 0.12f, before: frame =>
        {
            // Of the frames divisible by 3, the odd ones tap left and the even ones right, so 3, 6
            // and 9 give left, right, left.
            if (frame % 3 == 0)
                Game.TapSide(left: frame % 2 == 1);
        });
    }

    /// <summary>A room whose first squad is shot down while a shell is announced: that shell and the next still fall.</summary>
    void ShellsAfterTheirSquad()
    {
        Launch().StartLevel(13);
        Game.LeaveRoom();
        // Read only after LeaveRoom, since it concerns the room then entered; the cast throws if
        // that is not a wave room.
        var squad = ((Level_Wave)LevelManager.me.currentRoom).WaveList[0].CreatorList[0];
        Game.Until(() =>
        {
            // Refilled each time the condition is asked, so that the player outlives the wait.
            Player.me.Hp = Player.me.MaxHp;
            var warned = World.Roots.Any(root => root is { Name: "Warning", ActiveInTree: true });
            // Copied to an array first, so that a death that changes the scene cannot disturb the
            // loop.
            foreach (var enemy in World.Roots.SelectMany(root => root.Components).OfType<Enemy>().ToArray())
            {
                // All but the last of the squad die as soon as they are live; the last is held
                // back until a warning is up. With a maxCount of 4, enemies die freely while
                // dieCount is 0 to 2, and at 3 the death has to wait for the warning.
                if (enemy is { IsLive: true, IsAlive: true } && enemy.creator == squad && (squad.dieCount < squad.maxCount - 1 || warned))
                    enemy.Die();
            }
            return squad.IsGone;
        }, seconds: 60);
        Strip("shells-after-their-squad", frames: 20, seconds: 0.25f);
    }

    Enemy Meet(string template, float x, float y, float wait)
    {
        Launch().StartDuel();
        var enemy = Game.Summon(template, x, y);
        Game.Wait(wait);
        return enemy;
    }

    void Attack(string name, string template, float x, float y, float wait, float step)
    {
        Meet(template, x, y, wait);
        Strip(name, seconds: step);
    }

    void Death(string name, string template, float step)
    {
        var enemy = Meet(template, -2.5f, 5, wait: 0.6f);
        Strip(name, seconds: step, before: frame =>
        {
            // Killed before frame 1 and not at once, which leaves frame 0 to show the enemy alive.
            if (frame == 1)
                enemy.Die();
        });
    }

    void Portraits()
    {
        Game.FinishLoading();
        var grid = Kit.Cells("Portraits", columns: 4, 160, 160, gap: 6).Scaled(1.55f);
        foreach (var (path, portrait) in KelvaneGame.Catalog.Templates)
        {
            // The catalog holds templates of other kinds too, so the path decides which are
            // portraits; Build makes the object that goes into the slot.
            if (path.StartsWith(Contant.EnemyIconPath, StringComparison.Ordinal))
                grid.Add(Kit.Box("Slot").Add(Kit.Solid("Back", Palette.Navy), portrait.Build()));
        }
        Startup.me.UICanvas.Owner.Add(Kit.Solid("Sheet", Palette.Ink).Add(grid));
        Game.Step(2);
        Shot("portraits");
    }
}
