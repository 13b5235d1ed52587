/*
 * Checks when component hooks run as objects are created, shown, destroyed and replaced by scenes,
 * and that a relaunch starts afresh. Probe writes each hook with its owner's name into the calls
 * list, and AssertCalls compares that list and empties it, so each check covers only what happened
 * since the one before. On an object shown in the world awake and enable run at once, while start,
 * update and destruction wait for a Step.
 */
namespace Kelvane.Tests;

public sealed class LifeCycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesWholeAndStartsAfterItsCreatorIsDone()
    {
        Catalog.Add("Things/Pair", () => Probed("parent").Add(Probed("off", probe => probe.Enabled = false), Probed("child")));

        var parent = Resources.Template(@"things\PAIR")!.Instantiate();
        AssertCalls("parent awake", "off awake", "child awake", "parent enable", "child enable");

        // Start and update run in the next frame, so they see a change made right after
        // Instantiate, such as this name.
        parent.Name = "renamed";
        Game.Step();
        AssertCalls("renamed start", "child start", "renamed update", "child update");
    }

    [Fact]
    public void AnInactiveObjectWakesOnceWhenFirstShown()
    {
        var obj = Probed("a");
        obj.Active = false;
        World.Add(obj);
        Game.Step();
        AssertCalls();

        // Showing, hiding and showing again within a frame runs awake once; start waits for the
        // Step and also comes once.
        obj.Active = true;
        obj.Active = false;
        obj.Active = true;
        Game.Step();
        AssertCalls("a awake", "a enable", "a disable", "a enable", "a start", "a update");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var parent = Spawn().Add(Probed("child"));
        var probe = parent.FindInChildren<Probe>();
        Game.Step();
        calls.Clear();

        parent.Destroy();
        Assert.True(probe.Exists());
        // The first frame still updates the child and then destroys it; the second shows that
        // nothing more is called.
        Game.Step(2);

        AssertCalls("child update", "child disable", "child destroy");
        Assert.False(parent.Exists() || probe.Exists());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ASceneIsAnnouncedAfterItHasStartedAndKeptObjectsSurviveIt()
    {
        Catalog.AddScene("next", () => [Probed("new")]);
        var (kept, dropped) = (Spawn(), Spawn());
        World.Keep(kept);
        World.SceneLoaded += name => calls.Add($"loaded {name}");

        World.LoadScene("next");
        AssertCalls();
        Game.Step();

        AssertCalls("new awake", "new enable", "new start", "loaded next");
        Assert.True(kept.Exists());
        Assert.False(dropped.Exists());
    }

    [Fact]
    public void AnExceptionIsAFaultWithItsStackAndTheFrameGoesOn()
    {
        // Added before the probe, so that its exception comes first and would cost the probe its
        // update if the frame were cut short.
        Spawn().With<Thrower>();
        World.Add(Probed("next"));

        Assert.Contains("Thrower.Update", StepToFault());
        Assert.Contains("next update", calls);
    }

    [Fact]
    public void AFolderListsItsTemplatesInOrderAndAMissingOneIsAFault()
    {
        // The path "waves/c" only shares its first letters with the folder and must be left out; A
        // comes before b although it is added later and its folder is spelled differently.
        foreach (var path in new[] { "wave/b", "Wave/A", "waves/c" })
            Catalog.Add(path, () => new(path));

        Assert.Equal(["Wave/A", "wave/b"], Resources.TemplatesIn("WAVE").Select(template => template.Path));
        Assert.Null(Resources.Template("wave/z"));
        Assert.Contains("wave/z", StepToFault());
    }

    [Fact]
    public void ASecondLaunchFindsNothingOfTheFirst()
    {
        Spawn();
        Clock.Scale = 0;
        World.SceneLoaded += calls.Add;
        PerLaunch<List<int>>.Value.Add(1);
        // Each launch seeds the random numbers alike, so the first draw after Relaunch must equal
        // this one.
        var roll = Rng.Range(0, int.MaxValue);
        Game.Step();

        Game.Relaunch();

        Assert.Empty(World.Roots);
        Assert.Empty(PerLaunch<List<int>>.Value);
        Assert.Equal((1f, 0, roll), (Clock.Scale, Clock.Frame, Rng.Range(0, int.MaxValue)));
        // Loading a scene would add its name to calls if the old SceneLoaded handler had survived.
        Catalog.AddScene("empty", () => []);
        World.LoadScene("empty");
        Game.Step();
        AssertCalls();
    }

    SceneObject Probed(string name, Action<Probe>? configure = null) => new SceneObject(name).With<Probe>(probe =>
    {
        probe.Calls = calls;
        configure?.Invoke(probe);
    });

    void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    sealed class Probe : Behaviour
    {
        public List<string> Calls = null!;

        protected override void Awake() => Note("awake");
        protected override void OnEnable() => Note("enable");
        protected override void Start() => Note("start");
        protected override void Update() => Note("update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => Calls.Add($"{Owner.Name} {hook}");
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException();
    }
}
