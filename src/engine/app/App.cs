namespace Kelvane.Engine;

/// <summary>The running game: launches it on a host and fixes the order of a frame.</summary>
public static class App
{
    public static IHost Host { get; private set; } = null!;

    /// <summary>The batches of the frame that was drawn last.</summary>
    public static int BatchesDrawn { get; private set; }

    /// <summary>Starts the engine and, if one is named, loads and wakes the first scene.</summary>
    public static void Launch(IHost host, Catalog catalog, string? firstScene = null)
    {
        Host = host;
        Resources.Catalog = catalog;
        Rng.Seed(host.Seed);
        if (firstScene is not null)
            World.ReplaceScene(firstScene);
    }

    /// <summary>Plays one frame, a sixtieth of a second.</summary>
    public static void Step()
    {
        Clock.Advance();
        Input.BeginFrame();
        LifeCycle.StartNew();
        PointerRouter.Step();

        while (Clock.TakeFixedStep())
        {
            Physics.Simulation.BeginStep();
            LifeCycle.Run(Phase.FixedUpdate);
            Physics.Simulation.Step(Clock.FixedDelta);
        }

        LifeCycle.Run(Phase.Update);
        DelayedCalls.Step();
        Routine.StepAll();
        Tweens.Update();
        LifeCycle.Run(Phase.Animate);
        LifeCycle.Run(Phase.LateUpdate);
        World.EndFrame();
    }

    /// <summary>Writes what the cameras see now into a draw list.</summary>
    public static void Draw(DrawList list)
    {
        Painter.Paint(list);
        BatchesDrawn = list.Batches.Length;
    }
}
