using Kelvane.Content;

namespace Kelvane.Playtest;

/// <summary>The quiet first room of a level, with the player held still on the right and enemies that only take hits.</summary>
public sealed class FiringRange
{
    const string TargetPath = "enemy/1_1/1_1";
    const float TargetHp = 1e5f;

    static readonly Vector3 Stand = new(3, 4, 0);

    readonly GameDriver game;

    /// <param name="skills">The ids of the skills whose jewels the gun carries, with as many stars as the gun.</param>
    public FiringRange(GameDriver game, E_GunTypeId gun, int star = 1, params int[] skills)
    {
        this.game = game;
        game.FinishLoading();
        SavedGames.Welcome();
        SavedGames.Choose((int)gun, role: 1);
        Datapool.me.SetGunStar((int)gun, star);
        foreach (var skill in skills)
            SavedGames.Socket(SkillDesign.All.Single(design => design.Id == skill), star);

        game.StartLevel(1, gun: (int)gun);
        game.Until(() => Player.me.IsCantouch);
        Player.me.AttrData.DoubleHitRate = 0;
        Player.me.Position = Stand;
        Hold();
        game.Wait(3);
    }

    public static Weapon Gun => Player.me.currentWeapon!;

    /// <summary>The damage that a target has taken, in plain hits.</summary>
    public static float HitsOn(Enemy target) =>
        (TargetHp - target.Hp) / (Player.me.AttrData.Attack * (1 - target.DamageReduction));

    /// <summary>Everything of a type that is active in the world.</summary>
    public static T[] All<T>() where T : Component =>
        [.. World.Objects.Where(obj => obj.ActiveInTree).SelectMany(obj => obj.Components).OfType<T>()];

    /// <param name="above">Its height over the muzzle.</param>
    /// <param name="frail">It dies of the first hit.</param>
    public Enemy Target(float x, float above = 0, bool frail = false)
    {
        var obj = GUtil.InstancePrefab(TargetPath, new(x, Gun.FireList[0].Position.Y + above, 0))!;
        foreach (var habit in obj.AllInChildren<EnemyBehaviour>())
            habit.Enabled = false;
        game.Step();

        var enemy = obj.Get<Enemy>();
        enemy.Hp = frail ? 1 : TargetHp;
        enemy.CloseAttack();
        return enemy;
    }

    /// <summary>Taps for a shot to the left, cuts the jump short, and waits.</summary>
    public void Shoot(float thenWait = 0)
    {
        game.TapSide(left: true);
        Hold();
        game.Wait(thenWait);
    }

    static void Hold() => (Player.me.rig.IsKinematic, Player.me.rig.Velocity) = (true, Vector2.Zero);
}
