/*
 * Tests who receives a press, a release and a click, in the interface and in the world behind it,
 * and how an InputField edits text. Clickable and Watched attach handlers that write words into
 * the events list, and TakeEvents joins and clears it. Heard clicks at a point and returns what
 * came of that click, so each comparison starts from an empty list.
 */
namespace Kelvane.Tests;

public sealed class PointerTests : InterfaceTest
{
    readonly List<string> events = [];

    [Fact]
    public void TheTopmostElementTakesThePointerAndItsNearestControlAnswers()
    {
        var back = Clickable("back", Box(0, 0, 1000, 1000));
        Box(0, 0, 100, 100).With<Image>();
        Box(100, 0, 100, 100).With<Image>(image => (image.TakesPointer, image.Alpha) = (true, 0));
        Clickable("locked", Box(200, 0, 100, 100, back.Owner)).Interactable = false;
        Clickable("front", Box(300, 0, 100, 100, back.Owner));
        Box(0, 1200, 100, 100, back.Owner).With<Image>(image => image.TakesPointer = true);
        Clickable("flat", Box(400, 0, 100, 100)).Owner.LocalScale = Vector3.Zero;

        // In order: a plain image lets the press through, an invisible one that takes the pointer
        // blocks it, and a locked button keeps it from its parent. The front button answers for
        // itself, an image outside its parent's rectangle still answers for that parent, and a
        // button scaled to nothing is missed.
        Assert.Equal(
            ["back", "", "", "front", "back", "back"],
            [Heard(50, 50), Heard(150, 50), Heard(250, 50), Heard(350, 50), Heard(50, 1250), Heard(400, 0.5f)]);
    }

    [Fact]
    public void AReleaseFollowsEveryPressButAClickOnlyOneThatEndsInside()
    {
        var area = Watched(Box(0, 0, 100, 100));
        Game.Tap(50, 50);
        Game.Step();
        Assert.Equal("press release click", TakeEvents());

        Game.Press(50, 50);
        Game.Move(500, 50);
        Assert.Equal("press", TakeEvents());
        Game.Release();
        Assert.Equal("release", TakeEvents());

        Game.Press(50, 50);
        // Hiding the area in mid-press brings the release on the next step, so lifting the finger
        // later must add nothing.
        area.Active = false;
        Game.Step();
        Assert.Equal("press release", TakeEvents());
        area.Active = true;
        Game.Release();
        Assert.Equal("", TakeEvents());

        Game.Press(50, 50);
        area.Destroy();
        Game.Step(2);
        Assert.Equal("press release", TakeEvents());
    }

    [Fact]
    public void ASecondFingerPressesOtherThingsOnly()
    {
        Watched(Box(0, 0, 100, 100));
        Clickable("pause", Box(200, 0, 100, 100));

        Game.Press(50, 50);
        // At 60 the second finger lands on the area that the first still holds and is ignored; at
        // 250 it clicks the button.
        foreach (var x in new[] { 60, 250 })
        {
            Input.Post(new(InputKind.PointerDown, new(x, 50), Finger: 7));
            Input.Post(new(InputKind.PointerUp, new(x, 50), Finger: 7));
            Game.Step(2);
        }
        Game.Release();

        Assert.Equal("press pause release click", TakeEvents());
    }

    [Fact]
    public void WhatNoElementTakesGoesToTheWorldEvenThroughAScrollView()
    {
        var caster = Spawn().With<Camera>().AddComponent<Raycaster2D>();
        // The collider's 4 units are 400 pixels about the centre at (540, 960). So (400, 800) lies
        // on both door and button, where the button wins, while (540, 1200) is below the door. The
        // PressArea is on the parent and hears of hits on its child.
        Watched(Spawn("building").Add(new SceneObject("door").With<BoxCollider>(box => box.Size = new(4))));
        var view = Box(0, 0, 1080, 1920);
        var content = Box(0, 0, 3000, 1920, view).Rect;
        view.With<ScrollView>(scroll => (scroll.Content, scroll.Horizontal) = (content, true));
        Clickable("button", Box(340, 760, 100, 100));

        Assert.Equal(["press release click", "button", ""], [Heard(540, 960), Heard(400, 800), Heard(540, 1200)]);

        // The town's scroller moves the camera that it is seen by, which must not feed back into the drag.
        Game.Press(540, 960);
        for (var x = 500; x >= 440; x -= 20)
        {
            Game.Move(x, 960);
            Camera.Position = new(-content.AnchoredPosition.X / 100, 0, -10);
        }
        Assert.Equal(-100, content.AnchoredPosition.X, 0.05f);
        Game.Release();
        // At 440 the pointer is still over the door, yet dragging the view has cost the press its
        // click.
        Assert.Equal("press release", TakeEvents());

        caster.Enabled = false;
        Assert.Equal("", Heard(540, 960));
    }

    [Fact]
    public void APressBesideTheScreenDoesNotGetRoundAMask()
    {
        Spawn().With<Camera>().With<Raycaster2D>();
        Watched(Spawn("building").With<BoxCollider>(box => box.Size = new(40)));
        Clickable("parked", Box(1100, 0, 400, 400));
        Clickable("mask", Box(0, 0, 1080, 1920));

        // The collider reaches 20 units each way, so it lies behind both outer points. Off the
        // screen neither it nor the parked button may answer.
        Assert.Equal(["mask", "", ""], [Heard(540, 960), Heard(-300, 960), Heard(1200, 200)]);
    }

    [Fact]
    public void AnInputFieldEditsAtItsCaretWhileItHasTheKeyboard()
    {
        var box = Box(0, 0, 600, 100).With<Label>(out var label).With<Label>(out var hint, hint => hint.Text = "Code");
        var field = box.AddComponent<InputField>(field => (field.Label, field.Placeholder, field.Limit) = (label, hint, 12));

        Game.Type("unheard");
        Assert.True(hint.Enabled);
        Click(50, 50);
        Game.Type("a\nb金");
        Game.PressKey(Key.Left);
        Game.PressKey(Key.Backspace);
        // Left steps over 金 and Backspace removes b, so this goes in between a and 金. Ten of the
        // twelve places are free, enough for the tag's 8 characters and 01. The label also counts
        // 12, so it shows the typed tag as text.
        Game.Type("</color>0123");
        Assert.Equal(("a</color>01金", 12, false), (field.Text, label.CharacterCount, hint.Enabled));

        // No key up follows, so the key repeats while held and within 2 seconds removes the 11
        // characters before the caret.
        Input.Post(new(InputKind.KeyDown, Key: Key.Backspace));
        Game.Wait(2);
        // This is below the box, so the field loses the keyboard and the typing after it changes
        // nothing.
        Click(50, 500);
        Game.Type("unheard");
        Assert.Equal("金", field.Text);
    }

    Button Clickable(string name, SceneObject obj) =>
        obj.AddComponent<Button>(button => button.Clicked += () => events.Add(name));

    SceneObject Watched(SceneObject obj) => obj.With<PressArea>(area =>
    {
        area.Pressed += () => events.Add("press");
        area.Released += () => events.Add("release");
        area.Clicked += () => events.Add("click");
    });

    string Heard(float x, float y)
    {
        Click(x, y);
        return TakeEvents();
    }

    string TakeEvents()
    {
        var heard = string.Join(' ', events);
        events.Clear();
        return heard;
    }
}
