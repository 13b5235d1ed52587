/*
 * Act draws one random action, runs it to its end and then rests for a random number of frames.
 * The actions reach the game as pointer, wheel and key input, apart from those that relaunch it,
 * shift its clock, wait or hand over to the autopilot. Fingers may stay down from one action to
 * the next, so some actions check Input.Touches or lift all fingers first. Points from hit tests
 * and from touches are flipped vertically before they are posted as input.
 */
namespace Kelvane.Playtest;

// The things that a monkey does.
public sealed partial class Monkey
{
    /// <summary>
    /// Kept apart from fingers 0 and 1, which Drag and TapTogether press and let go, so that those
    /// leave a resting finger down.
    /// </summary>
    const int RestingFinger = 2;
    const int MostTurns = 10;

    /// <summary>Mostly too short for a fade to end.</summary>
    static readonly int[] RestFrames = [0, 0, 0, 1, 1, 2, 3, 5, 8, 12, 15, 25, 40];

    static readonly int[] DaysAway = [0, 0, 0, 1, 1, 9, -1];
    static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.A, Key.D, Key.Space, Key.Backspace, Key.Enter, Key.Escape];
    static readonly string[] Texts =
        ["0", "7", "250", "-1", "2147483647", "99999999999", "303029", "1.5", " ", "金币", "😀", "<b>"];

    /// <summary>
    /// The pattern also fails when there is no level manager, so this is safe to ask on any page.
    /// </summary>
    static bool IsFighting =>
        Startup.me.UI_Gaming.Active && LevelManager.me is { IsOver: false, IsPause: false } && !GameDriver.IsInStory;

    void Act()
    {
        // The first arm that matches wins, and the guarded ones fall through outside a fight. A
        // roll of 100 taps anywhere in a fight but a target elsewhere; a roll of 30 reaches
        // TapHidden only outside a fight.
        Action action = random.Next(1000) switch
        {
            < 1 => () => Relaunch(Any(DaysAway)),
            < 3 => PassMidnight,
            < 15 when IsFighting => FightInEarnest,
            < 20 when IsFighting => StandStill,
            < 400 when IsFighting => () => Tap(Anywhere()),
            < 40 => TapHidden,
            < 500 => () => Tap(Target()),
            < 620 => Burst,
            < 700 => () => Tap(Anywhere()),
            < 750 => Hold,
            < 830 => Drag,
            < 870 => TapTogether,
            < 900 => ShiftFinger,
            < 930 => () => Turn(Anywhere(), new(random.Next(-2, 3), random.Next(-9, 10))),
            < 980 => PressKey,
            _ => Type,
        };
        action();
        game.Step(Any(RestFrames));
    }

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Something that can be pressed: the one tried least, or else one of any name, however many share it.</summary>
    Vector2 Target()
    {
        var targets = HitTest.Pressable().FindAll(target => OneIn(Reluctance(target.Object.Name)));
        if (targets.Count == 0)
            return Anywhere();

        // One of each name is drawn first, so thirty cells that share a name weigh no more than a
        // single button.
        var kinds = targets.GroupBy(target => target.Object.Name, (_, kind) => Any([.. kind])).ToList();
        var (button, point) = OneIn(2) ? kinds.MinBy(target => Coverage.Presses(target.Object)) : Any(kinds);
        // Counted when aimed at, whether or not the press lands, so a button that never responds
        // does not stay the least tried.
        Coverage.Count(button);
        Note($"aim at {button}");
        return Screen.FlipY(point);
    }

    /// <summary>Cheats would soon make all saves alike, and the ways out would keep it from getting deep into anything.</summary>
    static int Reluctance(string button) => button switch
    {
        "OpenCheats" or "Pause" => 15,
        "Back" or "Coins" or "Diamonds" or "GiveUp" => 4,
        _ => 1,
    };

    /// <summary>Scrolls to a control of a list, which chance alone would seldom bring into view.</summary>
    void TapHidden()
    {
        // A finger already down would mix with the scrolling, and the wheel is turned at the
        // screen's centre, so a scroller must lie there.
        if (Input.Touches.Count > 0 || HitTest.At(Screen.Size / 2).Scroller is not { } view)
            return;
        if (view.Owner.AllInChildren<Control>().Where(control => control.IsLive).ToList() is not [_, ..] controls)
            return;

        var target = Any(controls).Owner;
        Note($"scroll to {target}");
        // The target is looked up again after each turn, as scrolling moves it and the steps
        // between may destroy it.
        for (var turns = 0; turns < MostTurns && target.Exists(); turns++)
        {
            if (HitTest.Pressable().Find(item => item.Object == target) is ({ }, var point))
            {
                Tap(Screen.FlipY(point));
                return;
            }
            Turn(Screen.Size / 2, new(0, target.Position.Y > view.Position.Y ? 6 : -6));
            game.Step(5);
        }
    }

    void Tap(Vector2 point)
    {
        Note($"tap {point:0}");
        game.Tap(point.X, point.Y);
        game.Step();
    }

    void Burst()
    {
        var point = Target();
        // Two or three taps, all at the first point, even if the page has changed under it.
        for (var taps = random.Next(2, 4); taps > 0; taps--)
        {
            Tap(point);
            game.Step(random.Next(8));
        }
    }

    void Hold()
    {
        var (point, frames) = (Target(), random.Next(90));
        Note($"hold {point:0} for {frames} frames");
        game.Press(point.X, point.Y);
        game.Step(frames);
        game.Release();
    }

    /// <summary>It lets go in full swing, and may end outside the window.</summary>
    void Drag()
    {
        // The end is stretched by a tenth of the screen on each side: at a width of 1000, x runs
        // from -100 to nearly 1100.
        var (from, to, frames) = (OneIn(2) ? Target() : Anywhere(), Anywhere() * 1.2f - Screen.Size * 0.1f, random.Next(1, 20));
        Note($"drag {from:0} to {to:0} in {frames} frames");
        game.Press(from.X, from.Y);
        // The counter is a float, so the division keeps its fraction: 4 frames give 0.25, 0.5,
        // 0.75 and 1.
        for (var frame = 1f; frame <= frames; frame++)
            Touch(InputKind.PointerMove, Vector2.Lerp(from, to, frame / frames), finger: 0);
        game.Release();
    }

    /// <summary>Two things are pressed, and let go within one frame.</summary>
    void TapTogether()
    {
        var (first, second) = (Target(), Target());
        Note($"tap {first:0} and {second:0} together");
        foreach (var kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp])
        {
            // Only the second finger's Touch steps the game, so both events fall within the same
            // frame.
            Input.Post(new(kind, first));
            Touch(kind, second, finger: 1);
        }
    }

    /// <summary>A further finger comes down and stays through what follows, or lets go where it is.</summary>
    void ShiftFinger()
    {
        // A lifted finger can still be listed in its Ended phase, which must not count as resting.
        if (Input.Touches.Any(touch => touch is { Finger: RestingFinger, Phase: not TouchPhase.Ended }))
        {
            LiftFingers();
            return;
        }
        var point = Target();
        Note($"rest a finger on {point:0}");
        Touch(InputKind.PointerDown, point, RestingFinger);
    }

    void LiftFingers()
    {
        Note("lift all fingers");
        foreach (var touch in Input.Touches)
            Input.Post(new(InputKind.PointerUp, Screen.FlipY(touch.Position), touch.Finger));
        game.Step();
    }

    void Touch(InputKind kind, Vector2 point, int finger)
    {
        Input.Post(new(kind, point, finger));
        game.Step();
    }

    void Turn(Vector2 point, Vector2 notches)
    {
        Note($"wheel {notches} at {point:0}");
        Input.Post(new(InputKind.Wheel, notches));
        game.Move(point.X, point.Y);
    }

    void PressKey()
    {
        var key = Any(Keys);
        Note($"key {key}");
        game.PressKey(key);
    }

    void Type()
    {
        var text = Any(Texts);
        Note($"type {text}");
        game.Type(text);
    }

    void PassMidnight()
    {
        Note("a day passes");
        game.Host.LaunchTime += TimeSpan.FromDays(1);
    }

    void StandStill()
    {
        Note("stand still");
        // Gives up after 30 seconds, or sooner if the fight stops or the revival page opens.
        game.TryUntil(() => !IsFighting || Startup.me.UI_Relive.Owner.Active, seconds: 30);
    }

    /// <summary>Random taps would hardly ever win a level.</summary>
    void FightInEarnest()
    {
        // A third of the draws ask for 240 s, the others for 0 to 29, capped by the time left
        // before lastFrame so that a long fight does not overrun it.
        var seconds = Math.Min(OneIn(3) ? 240 : random.Next(30), (lastFrame - game.Frames) / Clock.FramesPerSecond);
        // A finger left down would interfere with the autopilot. Lifting steps a frame, in which
        // the fight may end or pause, hence the second check.
        LiftFingers();
        if (!IsFighting)
            return;
        Note($"the autopilot fights for {seconds} s");
        new Autopilot(game, random.Next()).Play(seconds);
        // Counted from the end of the autopilot's fight, so that the time it took does not make
        // homing due at once.
        nextHoming = game.Frames + HomingInterval;
    }
}
