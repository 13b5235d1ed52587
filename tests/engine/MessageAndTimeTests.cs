/*
 * Checks messages sent by method name, delayed and repeating calls, routines and pointer input,
 * with times counted in frames of a sixtieth of a second. The constructor plays one frame, so that
 * the receiver's start is over, and clears its list; each test then begins at frame 1 with no
 * calls noted. Receiver notes a different word for each method that is reached.
 */
using System.Collections;

namespace Kelvane.Tests;

public sealed class MessageAndTimeTests : EngineTest
{
    readonly Receiver receiver;

    public MessageAndTimeTests()
    {
        receiver = Spawn().AddComponent<Receiver>();
        Game.Step();
        receiver.Calls.Clear();
    }

    [Theory]
    [InlineData(null, "plain")]
    [InlineData("text", "string")]
    [InlineData(3, "int")]
    [InlineData(2.5, "plain")]
    public void TheOverloadIsChosenByTheArgument(object? argument, string expected)
    {
        // No argument and one that fits no other overload, such as the double 2.5, both end at the
        // overload without parameters.
        receiver.Owner.Send(nameof(Receiver.Hit), argument);
        Assert.Equal([expected], receiver.Calls);
    }

    [Fact]
    public void MessagesReachDisabledComponentsAndOnlyTheFarewellReachesAnInactiveObject()
    {
        receiver.Enabled = false;
        receiver.Owner.Broadcast("Start");
        receiver.Owner.Active = false;
        receiver.Owner.Send(nameof(Receiver.Hit));
        receiver.Owner.Send("OnDestroy");

        Assert.Equal(["start", "destroy"], receiver.Calls);
    }

    [Fact]
    public void AMessageClimbsToAncestorsAndAMissingRequiredReceiverIsAFault()
    {
        var child = new SceneObject("child");
        receiver.Owner.Add(child);

        child.SendUpwards(nameof(Receiver.Hit), required: true);
        child.Send(nameof(Receiver.Hit));
        Game.Step();
        Assert.Equal(["plain"], receiver.Calls);

        child.Send(nameof(Receiver.Hit), required: true);
        Assert.Contains(nameof(Receiver.Hit), StepToFault());
    }

    [Fact]
    public void ADelayedCallWaitsOutAPauseRunsOnAnInactiveObjectAndEndsWithDestruction()
    {
        // A delay of 0.1 seconds is 6 frames of scaled time: the 2 seconds at scale 0 do not
        // count, 5 frames are too few and the sixth makes the call. The one due at 1 second dies
        // with its object.
        receiver.Invoke(nameof(Receiver.Hit), 0.1f);
        receiver.Invoke(nameof(Receiver.Hit), 1);
        receiver.Owner.Active = false;
        Clock.Scale = 0;
        Game.Wait(2);
        Clock.Scale = 1;
        Game.Step(5);
        Assert.Empty(receiver.Calls);

        Game.Step();
        receiver.Owner.Destroy();
        Game.Wait(2);
        Assert.Equal(["plain", "destroy"], receiver.Calls);
    }

    [Fact]
    public void ARepeatingCallKeepsItsBeatUntilCancelled()
    {
        // Calls come at 0.5, 0.75 and 1 second; the cancel stops the one due at 1.25.
        receiver.InvokeRepeating(nameof(Receiver.Hit), 0.5f, 0.25f);
        Game.Wait(1);
        receiver.CancelInvoke(nameof(Receiver.Hit));
        Game.Wait(1);

        Assert.Equal(3, receiver.Calls.Count);
    }

    [Fact]
    public void ARoutineRunsThroughNestedStepsAndEndsWhenItsObjectIsDeactivated()
    {
        var steps = new List<int>();
        var routine = receiver.StartRoutine(Outer());
        Game.Wait(1);
        // Outer starts at once in frame 1, 0.5 seconds are 30 frames, and the null costs one more;
        // Outer goes on in the very frame in which Inner ends.
        Assert.Equal([1, 31, 32], steps);

        receiver.Owner.Active = false;
        receiver.Owner.Active = true;
        Game.Wait(2);
        Assert.True(routine.IsDone);
        Assert.Equal(3, steps.Count);

        IEnumerator Outer()
        {
            steps.Add(Clock.Frame);
            yield return Inner();
            steps.Add(Clock.Frame);
            yield return Wait.Seconds(1);
            steps.Add(Clock.Frame);
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            steps.Add(Clock.Frame);
            yield return null;
        }
    }

    [Fact]
    public void ClicksShorterThanAFrameAreEachAPressAndThenARelease()
    {
        for (var i = 0; i < 3; i++)
        {
            Input.Post(new(InputKind.PointerDown, new(100, 20)));
            Input.Post(new(InputKind.PointerUp, new(100, 20)));
        }

        var seen = "";
        // Each frame takes in one press or release, so six events fill six frames and the seventh
        // is empty.
        for (var i = 0; i < 7; i++)
        {
            Game.Step();
            seen += Input.PointerPressed ? 'v' : Input.PointerReleased ? '^' : '.';
        }

        Assert.Equal("v^v^v^.", seen);
        // The y of 20 becomes 1920 - 20 = 1900: it is posted from the top and read from the
        // bottom.
        Assert.Equal(new(100, 1900), Input.PointerPosition);
    }

    sealed class Receiver : Behaviour
    {
        public List<string> Calls { get; } = [];

        public void Hit(string _) => Calls.Add("string");
        public void Hit() => Calls.Add("plain");
        public void Hit(int _) => Calls.Add("int");

        protected override void Start() => Calls.Add("start");
        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
