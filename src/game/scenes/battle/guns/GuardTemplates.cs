using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The two drones that jewels call.</summary>
sealed class GuardTemplates : ITemplateSet
{
    // The guards keep their distance from the player's feet. Each kind hovers at a height of its own above that place.
    const float ZapperLift = 1.7f, RocketeerLift = 0.4f;

    /// <summary>Units a second: no enemy shakes the mark off.</summary>
    const float MarkSpeed = 100;

    static readonly Clip Hover = Clip.Loop(1.6f).Bob("", 0.1f).Swing("", 5, phase: 0.25f).Pulse("jet", 0.2f, cycles: 12);
    static readonly Clip CloseIn = Clip.Once(0.45f)
        .Scale("", 2, (0.3f, 1, Ease.OutCubic)).Turn("", 120, 0).Alpha("", 0, (0.1f, 1));

    public void Register(Catalog catalog)
    {
        catalog.Add(Guard.TemplatePath, Zapper);
        catalog.Add(Guard_RPG.TemplatePath, Rocketeer);
        catalog.Add(Escort.FlashPath, MuzzleFlashes.Drone);
    }

    static SceneObject Zapper() => Drone("guard/zapper", ZapperLift, Node("muzzle").Take(out SceneObject muzzle))
        .Add(Node("aim", Picture("guard/mark").Playing(CloseIn)).Ordered(Orders.Effect).Hidden()
            .With<Fllow>(follow => follow.speedX = follow.speedY = MarkSpeed)
            .Take(out SceneObject aim))
        .With<Guard>(guard => (guard.firePos, guard.aimObject) = (muzzle, aim));

    static SceneObject Rocketeer() => Drone("guard/rocketeer", RocketeerLift,
            Tube(5).Take(out SceneObject lowest), Tube(70).Take(out SceneObject highest), Tube(0).Take(out SceneObject chosen))
        .With<Guard_RPG>(guard => (guard.firePos, guard.firePos2, guard.firePos3) = (lowest, highest, chosen));

    static SceneObject Tube(float degrees) => Node("muzzle").At(0.35f, 0.5f).Aimed(degrees);

    /// <summary>Guards of a kind all make for the same spot, so each circles it at its own pace and can be told apart.</summary>
    static SceneObject Drone(string picture, float lift, params IEnumerable<SceneObject> muzzles)
    {
        var phase = Rng.Value;
        var circle = Clip.Loop(Rng.Range(3f, 5f)).Sway("", 0.7f, phase: phase).Bob("", 0.45f, phase: phase + 0.25f);
        var body = Node("body", Picture("guard/jet").At(0, -0.42f), Picture(picture)).Playing(Hover);
        return Node("guard", Node("orbit", body).Add(muzzles).At(0, lift).Playing(circle)).Ordered(Orders.Player - 1);
    }
}
