using Kelvane.Resource;

namespace Kelvane.Tests;

/// <summary>A test of the resource queue, with a server that is also the update server.</summary>
public abstract class ResourceTest : EngineTest
{
    protected ResourceTest()
    {
        Root.Init(new KResAdapter());
        LocationHelper.Init(Server.Url);
    }

    protected static KResRoot Root => KResRoot.me;

    protected LoopbackServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected void Pump(int frames = 20)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            Root.Update();
        }
    }
}
