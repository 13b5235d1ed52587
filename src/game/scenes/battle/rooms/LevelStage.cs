using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What every room of a level shares: the controller, the triggers in the doorways and their arrows.</summary>
static class LevelStage
{
    /// <summary>A trigger reaches this far into the room, so that sliding along the wall is enough to pass.</summary>
    const float TriggerReach = 0.15f;

    static readonly Clip Beckon = Clip.Loop(0.7f).Sway("arrow", 0.2f).Pulse("glow", 0.15f);

    public static SceneObject Build()
    {
        var stage = new SceneObject("LevelManager").With(out LevelManager manager);
        return stage.Add(
            TownScenery.Build().Take(out manager.startBg),
            Trigger(Doorway.Up).Take(out manager.door_up),
            Trigger(Doorway.Right).Take(out manager.door_right),
            Trigger(Doorway.Down).Take(out manager.door_down),
            Trigger(Doorway.Left).Take(out manager.door_left),
            Arrow(Doorway.Up).Take(out manager.Arrow_up),
            Arrow(Doorway.Right).Take(out manager.Arrow_right),
            Arrow(Doorway.Down).Take(out manager.Arrow_down),
            Arrow(Doorway.Left).Take(out manager.Arrow_left));
    }

    /// <summary>Dust in front of the rooms; it lives in the first scene.</summary>
    public static SceneObject Motes() => Node("BattleParticle").Ordered(Orders.Wall + 1).Hidden()
        .Emitting("fx/glow", motes =>
        {
            motes.Colour = Palette.Cream.WithAlpha(0.3f);
            (motes.Area, motes.Rate, motes.Prewarm) = (new(Arena.Width, Arena.Height), 2, true);
            (motes.Life, motes.Speed, motes.Size, motes.FadeIn) = ((4, 7), (0.1f, 0.3f), (0.05f, 0.12f), 0.3f);
        });

    static SceneObject Trigger(Doorway doorway) => doorway.Place(Node($"door_{doorway.Side}"))
        .Tagged(Tags.Door, Layers.Fixture)
        .Boxed(new(1, Doorway.Width), offset: new(0.5f - TriggerReach, 0))
        .Hidden();

    static SceneObject Arrow(Doorway doorway)
    {
        // The upper arrow has to clear the battle display.
        var x = doorway.IsSideways ? -1.2f : -2.3f;
        return doorway.Place(Node($"Arrow_{doorway.Side}"))
            .Add(Glow(Palette.Green.WithAlpha(0.6f), 1.4f).At(x, 0), Picture("room/arrow").At(x, 0))
            .Ordered(Orders.Fixture).Playing(Beckon).Hidden();
    }
}
