/*
 * Runs small playtest scripts against a headless world and checks what they print, click or fail
 * with. The constructor sets up a probe, a camera and a canvas; Run passes a script to the
 * interpreter and gives back its trimmed output. The scripts reach the probe through the path that
 * replaces "@", while the tests of tapping add buttons to the canvas and read the shared list of
 * clicks. A failing script surfaces as a PlaytestException, which the command line turns into a
 * line of output and an exit code.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class ScriptTests : EngineTest
{
    // What "@" stands for in the scripts below.
    const string TheProbe = "World.Roots[0].Components[0]";

    readonly List<string> clicks = [];
    readonly SceneObject canvas;

    public ScriptTests()
    {
        // The probe has to be spawned first and carry no other component, because TheProbe looks
        // it up as the first component of the first root.
        Spawn("probe").AddComponent<Probe>();
        var camera = Spawn("camera").AddComponent<Camera>();
        canvas = World.Add(new SceneObject("canvas").With<UiRect>().With<Canvas>(canvas => canvas.Camera = camera));
    }

    /// <summary>
    /// Time runs at 60 frames a second, so a wait of 1.5 ends at frame 90. A wait goes by real
    /// time: with Clock.Scale at 0 it still takes its 60 frames. Scripts count y from the top and
    /// Input from the bottom, so y 20 on a screen 1920 high reads as 1900. After Remove the probe
    /// can still be set, and only the wait empties the list.
    /// </summary>
    [Theory]
    [InlineData("wait 1.5  # a comment\nprint Clock.Frame", "Clock.Frame = 90")]
    [InlineData("set Clock.Scale 0\nwait 1\nexpect Clock.Time == 0\nprint Clock.Frame", "Clock.Frame = 60")]
    [InlineData("until Clock.RealTime >= 2\nprint Clock.Frame", "Clock.Frame = 120")]
    [InlineData("set Clock.Scale .1\nexpect Clock.Scale == 0.1\nexpect Clock.Scale<=0.1\nprint Clock.Scale", "Clock.Scale = 0.1")]
    [InlineData("set @.text \"a # \\\"b\\\"\"\nexpect @.text != null\nprint @.text", "@.text = \"a # \\\"b\\\"\"")]
    [InlineData("set @.Position.Y -2.5\nprint World.Roots[0].Position.Y", "World.Roots[0].Position.Y = -2.5")]
    [InlineData("set @.numbers[1] 7\nprint @.numbers", "@.numbers = [1, 7]")]
    [InlineData("set @.byKey[2] 3000000000\nexpect @.byKey[2] > 2999999999\nprint @.byKey.Count", "@.byKey.Count = 1")]
    [InlineData("print @.Pick(1)", "@.Pick(1) = \"int\"")]
    [InlineData("print @.Pick(1.0)", "@.Pick(1.0) = \"float\"")]
    [InlineData("expect @.Echo(2, true) == 2\nprint @.Echo(1)", "@.Echo(1) = A")]
    [InlineData("call @.Remove()\nset @.text null\nwait 0.1\nprint World.Roots[0].Components", "World.Roots[0].Components = []")]
    [InlineData("until @.Late.Length == 4\nprint Clock.Frame", "Clock.Frame = 10")]
    [InlineData("press 100 20\nmove 300 20\nexpect Input.PointerHeld == true\nrelease\nprint Input.PointerPosition.Y",
        "Input.PointerPosition.Y = 1900")]
    [InlineData("tap 5 5\nexpect Input.PointerPressed == true\nprint Clock.Frame", "Clock.Frame = 1")]
    [InlineData("key w\nexpect Input.KeyPressed(\"W\") == true\ntype hi there\nprint Input.Typed", "Input.Typed = \"hi there\"")]
    public void Prints(string script, string printed) => Assert.Equal(printed.Replace("@", TheProbe), Run(script));

    /// <summary>
    /// Each reason is only a fragment of the message. An until gives up after 120 s, and a fault
    /// logged by called code fails the script too.
    /// </summary>
    [Theory]
    [InlineData("wait 1\njump", "line 2 (jump): there is no command 'jump'")]
    [InlineData("wait 1 2", "expected the end of the line")]
    [InlineData("expect Clock.Frame = 0", "expected one of ==")]
    [InlineData("expect Clock.Frame > 0", "Clock.Frame is 0")]
    [InlineData("expect Clock.Frame != \"0\"", "cannot be compared")]
    [InlineData("expect @.Late.Length != 4", ".Late is null")]
    [InlineData("until Clock.Scale == 2", "after 120 s, Clock.Scale is 1")]
    [InlineData("print Calendar.Day", "no class Calendar")]
    [InlineData("print Clock.Hour", "Clock has no static field or property Hour")]
    [InlineData("set @.numbers[0] 1.5", "1.5 is no Int32")]
    [InlineData("call @.Pick(true)", "no Pick that takes (true)")]
    [InlineData("call Log.Fault(\"broken\")", "broken")]
    [InlineData("call Resources.Template(\"nowhere\")", "nowhere")]
    public void Fails(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Run(script)).Message);

    /// <summary>
    /// Under and Over lie at the same place and Over was added later, so a tap on Under clicks
    /// Over. A bare "Close" fits two buttons and is refused with both paths; a parent's name or an
    /// index settles it. The failure for "Shop" lists the names within reach: Under is covered,
    /// Hidden inactive and Far off the screen, so they are missing, and Close appears once.
    /// </summary>
    [Fact]
    public void TapsByNameWhatAPlayerCouldReach()
    {
        var left = AddButton(canvas, "Left", x: -300);
        AddButton(left, "Close", y: 300);
        AddButton(AddButton(canvas, "Right", x: 300), "Close", y: 300);
        AddButton(canvas, "Under");
        AddButton(canvas, "Over");
        AddButton(canvas, "Hidden").Active = false;
        AddButton(canvas, "Far", x: 2000);

        Run("tap Right/Close\ntap Close[0]\ntap Under");

        Assert.Equal(["canvas/Right/Close", "canvas/Left/Close", "canvas/Over"], clicks);
        Assert.Contains("canvas/Left/Close, canvas/Right/Close", FailureOfTap("Close"));
        Assert.Contains("canvas/Hidden is inactive", FailureOfTap("Hidden"));
        Assert.Contains("off the screen", FailureOfTap("Far"));
        Assert.Contains("Left, Close, Right, Over", FailureOfTap("Shop"));
    }

    /// <summary>
    /// The canvas has its origin in the middle of a screen of 1080 by 1920, and the listing counts
    /// from the top left: 540 + 100 = 640 and 960 - 200 = 760. Colour tags are left out of the
    /// text.
    /// </summary>
    [Fact]
    public void ListsTextsAndButtonsWithTheirPositions()
    {
        AddButton(canvas, "Buy", x: 100, y: 200).AddComponent<Label>(label => label.Text = "<color=red>20</color> coins");

        Assert.Equal("press  640  760  canvas/Buy\ntext   640  760  canvas/Buy  \"20 coins\"", Run("screen"));
    }

    /// <summary>
    /// The script stops at its second line, so the print adds nothing to the output, but the
    /// picture taken before is kept. It is 600 * 0.25 = 150 pixels wide.
    /// </summary>
    [Fact]
    public void TheCommandLineSavesPicturesAndEndsWithTheReasonOfAFailure()
    {
        using var folder = new TempFolder();
        folder.Write("script", $"shot {folder["a/shot.png"]}\nexpect Screen.Width == 1080\nprint Clock.Frame");
        var output = new StringWriter();

        Assert.Equal(1, CommandLine.Run(["run", folder["script"], "--size", "600x800", "--scale", "0.25"], output));

        Assert.Equal("FAILED: line 2 (expect Screen.Width == 1080): Screen.Width is 600", output.ToString().Trim());
        Assert.Equal(150, SkiaSharp.SKBitmap.DecodeBounds(folder["a/shot.png"]).Width);
    }

    string Run(string script)
    {
        var output = new StringWriter();
        new Script(script.Replace("@", TheProbe)).Run(Game, output);
        return output.ToString().Trim();
    }

    string FailureOfTap(string name) => Assert.Throws<PlaytestException>(() => Game.Tap(name)).Message;

    SceneObject AddButton(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var obj = new SceneObject(name).With<UiRect>().With<Button>(out var button);
        // The path is read at the time of the click, when the button has its parents.
        button.Clicked += () => clicks.Add(obj.ToString());
        obj.SetParent(parent, keepWorld: false);
        (obj.Rect.SizeDelta, obj.Rect.AnchoredPosition) = (new(100), new(x, y));
        return obj;
    }

    /// <summary>Reached only by the scripts.</summary>
    sealed class Probe : Behaviour
    {
        internal readonly int[] numbers = [1, 2];
        internal readonly Dictionary<Key, long> byKey = [];
        internal string? text = "";

        /// <summary>
        /// Stays null until frame 10, so that an until has something to wait for and an expect at
        /// frame 0 fails.
        /// </summary>
        string? Late => Clock.Frame >= 10 ? "here" : null;

        /// <summary>
        /// The two overloads show that 1 chooses int and 1.0 chooses float, while true fits
        /// neither.
        /// </summary>
        string Pick(float number) => "float";

        string Pick(int number) => "int";

        Key Echo(Key key, bool optional = false) => key;
    }
}
