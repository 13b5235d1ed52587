/*
 * Photographs the four roles, their moves, the effects of a fight, the pause and the return from
 * death. Avatars, Moves, Ceiling and Effects each start a level of their own. Pause and Relive
 * carry on in the game that Effects leaves running, so these three must keep their order.
 */
namespace Kelvane.Playtest;

/// <summary>The four roles and their moves, being hurt, the pause, and dying and coming back.</summary>
sealed class HeroTour : Tour
{
    const int Roles = 4;

    /// <summary>
    /// Looked up at each use, so that it is the current player even after another launch.
    /// </summary>
    static Player Hero => Player.me;

    protected override void Walk()
    {
        Avatars();
        for (var role = 1; role <= Roles; role++)
            Moves(role);
        Ceiling();
        Effects();
        Pause();
        Relive();
    }

    /// <summary>Each role standing and running, on a bare stage.</summary>
    void Avatars()
    {
        Game.StartLevel(1);
        Game.Wait(3);
        Hero.Owner.Active = false;
        for (var role = 1; role <= Roles; role++)
        {
            foreach (var (state, x) in new[] { ("idle", -2.4f), ("run", 2) })
            {
                // One row to a role, 3.9 units apart: role 1 stands at y = 3.5 and role 4 at -8.2,
                // idle on the left and running on the right.
                var avatar = GUtil.InstancePrefab($"UI_Player/uiplayer2_{role}", new(x, 7.4f - 3.9f * role, 0))!;
                avatar.LocalScale = new(2);
                Startup.me.InitPlayer(avatar);
                avatar.Get<Animator>().SetTrigger(state);
            }
        }
        Game.Wait(0.1f);
        Shot("avatars");
    }

    /// <summary>From close by: a leap at the wall, the slide, and a shot from there.</summary>
    void Moves(int role)
    {
        Launch().StartLevel(1, gun: role, role: role);
        Game.Wait(2.5f);
        Hero.Position = new(0.5f, -6, 0);
        Startup.me.UI_Gaming.Active = false;
        Startup.me.mainCamera.Size = 3;
        Strip($"role{role}", frames: 10, seconds: 0.13f, before: frame =>
        {
            // The tap at frame 0 is the leap, and the one at frame 7, seven steps of 0.13 s later,
            // is the shot from the wall.
            if (frame is 0 or 7)
                Game.TapSide(left: false);
            // Follows the hero in X and Y only; the camera keeps its own Z.
            Startup.me.mainCamera.Position = Hero.Centre with { Z = Startup.me.mainCamera.Position.Z };
        });
    }

    void Ceiling()
    {
        Launch().StartLevel(1);
        Game.Wait(2.5f);
        Game.HoldSide(left: false);
        Game.Wait(1.3f);
        Shot("ceiling");
    }

    void Effects()
    {
        Launch().StartLevel(1);
        Game.Wait(2.5f);
        // With one bullet left, a single shot empties the gun and brings on the reload.
        Datapool.me.CurrentBulletNumber = 1;
        Hero.currentWeapon!.Fire();
        Game.Wait(0.3f);
        Shot("reloading");
        Hero.Shield = Hero.MaxShield = 50;
        Strip("hurt", frames: 10, seconds: 0.12f, before: frame =>
        {
            // Hits at frames 0, 3 and 6, and none at 9. Together they make 90 points, more than
            // the shield of 50.
            if (frame % 3 == 0 && frame < 9)
                Hero.Hurt(30, Hero.Hull);
        });
        Game.Wait(1);
        Hero.Magnet(2);
        Hero.screenBomb.Bomb();
        Strip("power-ups", frames: 5);
    }

    void Pause()
    {
        Game.Tap("Pause");
        Game.Wait(0.5f);
        Shot("pause");
        Game.Tap("Resume");
        Strip("countdown", frames: 5, seconds: 0.7f);
    }

    void Relive()
    {
        // The shield goes first, so that it cannot absorb part of a hit that is exactly as large
        // as the health left.
        Hero.Shield = 0;
        Hero.Hurt(Hero.Hp, Hero.Hull);
        Strip("death", frames: 10, seconds: 0.13f);
        Game.Wait(0.5f);
        Shot("relive");
        Game.Tap("CoinRelive");
        Strip("relived", frames: 5, seconds: 0.15f);
    }
}
