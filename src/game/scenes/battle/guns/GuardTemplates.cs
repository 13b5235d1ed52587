using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The two drones that jewels call.</summary>
sealed class GuardTemplates : ITemplateSet
{
    /// <summary>The guards keep their distance from the player's feet; this lifts them to the shoulder.</summary>
    const float Lift = 0.9f;

    /// <summary>Units a second: no enemy shakes the mark off.</summary>
    const float MarkSpeed = 100;

    static readonly Clip Hover = Clip.Loop(1.6f).Bob("", 0.1f).Swing("", 5, phase: 0.25f).Pulse("jet", 0.2f, cycles: 12);
    static readonly Clip CloseIn = Clip.Once(0.45f).Scale("", 2, (0.3f, 1, Ease.OutCubic)).Turn("", 120, 0).Alpha("", 0, (0.1f, 1));

    public void Register(Catalog catalog)
    {
        catalog.Add(Guard.TemplatePath, Zapper);
        catalog.Add(Guard_RPG.TemplatePath, Rocketeer);
        catalog.Add(Escort.FlashPath, MuzzleFlashes.Drone);
    }

    static SceneObject Zapper() => Drone("guard/zapper")
        .Add(Node("muzzle").At(0, Lift).Take(out SceneObject muzzle))
        .Add(Node("aim", Picture("guard/mark").Playing(CloseIn)).Ordered(Orders.Effect).Hidden()
            .With<Fllow>(follow => follow.speedX = follow.speedY = MarkSpeed)
            .Take(out SceneObject aim))
        .With<Guard>(guard => (guard.firePos, guard.aimObject, guard.Distance) = (muzzle, aim, 1.8f));

    static SceneObject Rocketeer() => Drone("guard/rocketeer")
        .Add(Tube(5).Take(out SceneObject lowest), Tube(70).Take(out SceneObject highest), Tube(0).Take(out SceneObject chosen))
        .With<Guard_RPG>(guard => (guard.firePos, guard.firePos2, guard.firePos3) = (lowest, highest, chosen));

    static SceneObject Tube(float degrees) => Node("muzzle").At(0.35f, Lift + 0.5f).Aimed(degrees);

    static SceneObject Drone(string picture) =>
        Node("guard", Node("body", Picture("guard/jet").At(0, -0.42f), Picture(picture)).At(0, Lift).Playing(Hover))
            .Ordered(Orders.Player - 1);
}
