/*
 * Runs clips on a small tree of scene objects, a rig with a body that holds an arm and a spark,
 * and checks the pose they leave. Some tests play a clip directly with ClipPlayer; the others set
 * up an Animator with states and drive it by triggers and booleans. Time moves only when a test
 * calls Game.Step or Game.Wait, so poses can be checked at exact moments.
 */
namespace Kelvane.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The rest pose is neither at the origin nor of scale 1, so a track that ignored it would give
    /// other numbers.
    /// </summary>
    readonly SceneObject arm =
        new SceneObject("arm") { LocalPosition = new(1, 2, 0), LocalScale = new(2) }.With<SpriteRenderer>();
    readonly SceneObject spark = new("spark") { Active = false };
    readonly SceneObject rig;
    readonly Listener listener;

    public AnimatorTests() =>
        rig = World.Add(new SceneObject("rig").With(out listener).Add(new SceneObject("body").Add(arm, spark)));

    [Fact]
    public void TracksAreRelativeToTheRestPoseAndCombine()
    {
        var clip = Clip.Once(1)
            .X("arm", 0, 3, 0)
            .X("body/arm", (0, 0), (1, 1, Ease.Linear))
            .Squash("arm", 1, 0.5f, 1)
            .Spin("arm", 0.5f)
            .Alpha("body", 1, 0)
            .Show("spark", 0.4f, 0.6f)
            .Bob("tail?", 1);
        // Halfway, the two X tracks add 3 and 0.5 to the rest position of 1, giving 4.5. The
        // squash halves the height and doubles the width, so a scale of 2 becomes 4 by 1. The spin
        // has made a quarter turn, and the alpha of the body reaches the arm below it. The
        // question mark lets "tail?" be absent.
        rig.AddComponent<ClipPlayer>().Play(clip);
        Game.Wait(0.5f);

        AssertNear(new(4.5f, 2, 0), arm.LocalPosition);
        AssertNear(new(4, 1, 2), arm.LocalScale);
        AssertNear(Vector3.UnitY, arm.Right);
        Assert.Equal(0.5f, arm.Get<SpriteRenderer>().Alpha, 1e-3);
        Assert.True(spark.Active);
    }

    [Fact]
    public void AClipThatNamesAMissingPartIsAFault()
    {
        rig.AddComponent<ClipPlayer>().Play(Clip.Once(1).Bob("leg", 1));
        Assert.Contains("leg", StepToFault());
    }

    [Fact]
    public void AStateBlendsInAndWhatItDoesNotKeyReturnsToRestAndIsThenLeftAlone()
    {
        var animator = Animate(a => a.State("idle", Clip.Rest)
            .State("hit", Clip.Once(0.5f).X("arm", 4).Show("spark"), then: "idle"));
        Game.Step();
        animator.SetTrigger("hit");
        Game.Step();
        // One step in, the arm is still blending from 1 towards 1 + 4 = 5.
        Assert.InRange(arm.LocalPosition.X, 1.1f, 4);
        Game.Step(14);
        Assert.Equal((5, true), (arm.LocalPosition.X, spark.Active));
        // Fifteen steps of 1/60 s are 0.25 s, half of the clip.
        Assert.Equal(0.5f, animator.NormalisedTime, 1e-3);

        Game.Wait(0.5f);
        Assert.Equal(("idle", 1, false), (animator.Current, arm.LocalPosition.X, spark.Active));
        // With the return to rest complete, the animator no longer writes the position, so a value
        // set from elsewhere stays.
        arm.LocalPosition = new(9, 0, 0);
        Game.Step();
        Assert.Equal(9, arm.LocalPosition.X);
    }

    [Fact]
    public void TintsAndPicturesFollowTheClipAndComeBackWithTheRestPose()
    {
        var picture = arm.Get<SpriteRenderer>();
        var (rest, dot, ring) = (Resources.Sprite("fx/glow"), Resources.Sprite("fx/dot"), Resources.Sprite("fx/ring"));
        (picture.Sprite, picture.Colour) = (rest, new(0.5f, 1, 1));
        // The tint multiplies the rest colour, so (0.5, 1, 1) turns into (0.5, 0, 0). The two
        // pictures share the second equally: the dot shows at 0.25 s and the ring at 0.75 s.
        var hurt = Clip.Once(1).Tint("arm", new(1, 0, 0), 1).Frames("arm", "fx/dot", "fx/ring");
        var animator = Animate(a => a.State("idle", Clip.Rest).State("hurt", hurt, then: "idle"));
        Game.Step();
        animator.SetTrigger("hurt");

        Game.Wait(0.25f);
        Assert.Same(dot, picture.Sprite);
        Game.Wait(0.5f);
        Assert.Same(ring, picture.Sprite);
        AssertNear(new(0.5f, 0, 0), Rgb(picture.Colour));

        Game.Wait(1);
        Assert.Equal(("idle", rest), (animator.Current, picture.Sprite));
        AssertNear(new(0.5f, 1, 1), Rgb(picture.Colour));
    }

    [Fact]
    public void TriggersAndBooleansFollowTheirRules()
    {
        var animator = Animate(a => a.State("idle", Clip.Rest).State("empty", Clip.Rest).State("click", Clip.Once(1))
            .On("fire", "click", from: "empty")
            .When("dry", true, "idle", "empty"));
        Game.Step(30);
        // "fire" counts only in "empty", so it does nothing here, and a trigger for the state
        // already running does not restart it.
        animator.SetTrigger("fire");
        animator.SetTrigger("idle");
        Assert.Equal(("idle", true), (animator.Current, animator.NormalisedTime > 0.4f));

        // The boolean takes effect with the next step, whereas the trigger after it changes the
        // state at once.
        animator.SetBool("dry", true);
        Game.Step();
        Assert.Equal("empty", animator.Current);
        animator.SetTrigger("fire");
        Assert.Equal("click", animator.Current);
    }

    [Fact]
    public void EventsComeOncePerPassIncludingThoseAtEitherEnd()
    {
        static Clip Noisy(Clip clip) => clip.Send(0, nameof(Listener.Hear), "a").Send(0.1f, nameof(Listener.Hear), "z");
        var animator = Animate(a => a.State("loop", Noisy(Clip.Loop(0.1f))).State("once", Noisy(Clip.Once(0.1f))));
        // In 0.25 s the loop passes its start at 0, 0.1 and 0.2 and its end at 0.1 and 0.2, hence
        // "azaza". The single clip then adds one "az", however long the wait.
        Game.Wait(0.25f);
        Assert.Equal("azaza", listener.Heard);

        animator.SetTrigger("once");
        Game.Wait(1);
        Assert.Equal("azazaaz", listener.Heard);
    }

    [Fact]
    public void EnablingRestartsTheDefaultStateUnlessATriggerCameFirst()
    {
        var animator = Animate(a => a.State("idle", Clip.Rest).State("fire", Clip.Once(0.1f).X("arm", 3, 4)));
        animator.SetTrigger("fire");
        Game.Wait(1);
        rig.Active = false;
        rig.Active = true;
        Assert.Equal(("idle", 1), (animator.Current, arm.LocalPosition.X));

        rig.Active = false;
        // A trigger set while the rig is inactive is kept and replaces the default state on
        // enabling. The first key, 1 + 3 = 4, applies at once, without a step or a blend.
        animator.SetTrigger("fire");
        rig.Active = true;
        Assert.Equal(("fire", 4), (animator.Current, arm.LocalPosition.X));
    }

    Animator Animate(Action<Animator> configure) => rig.AddComponent(configure);

    static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    sealed class Listener : Behaviour
    {
        public string Heard { get; private set; } = "";

        public void Hear(string word) => Heard += word;
    }
}
