/*
 * Puts single labels into boxes of 200 by 60 and checks which flaw, if any, Proofreader finds in
 * them.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class ProofreaderTests : InterfaceTest
{
    /// <summary>
    /// A fault of null means that no flaw is reported. At scale 0.7 the fault says 28 units, so an
    /// unscaled label is set at 40. The text at 2000 passes although it is only half size.
    /// </summary>
    [Theory]
    [InlineData("Parcel", 0, 1, null)]
    [InlineData("Parcel", 2000, 0.5f, null)]
    [InlineData("A parcel for the Hive Queen", 400, 1, "overflows its box")]
    [InlineData("Parcel", 0, 0.7f, "is set at 28 units")]
    [InlineData("Parcel", 960, 1, "runs off the screen")]
    [InlineData("\U0001F41D", 0, 1, "has a letter that no font has")]
    public void AVisibleTextMustFitAndBeLargeEnough(string text, float x, float scale, string? fault)
    {
        Write(text, x).LocalScale *= scale;
        Assert.Equal(fault, Proofreader.Read().SingleOrDefault()?.Fault);
    }

    [Fact]
    public void AChineseWordIsAFlawOnlyForAPlayerOfEnglish()
    {
        Write("1200 coins", 0);
        Write("1200 金币", 0);
        static IEnumerable<string> Chinese(bool english) =>
            Proofreader.Read(english).Where(flaw => flaw.Fault == "is not in English").Select(flaw => flaw.Text);
        Assert.Equal(["1200 金币"], Chinese(english: true));
        Assert.Empty(Chinese(english: false));
    }

    [Fact]
    public void AGrowingTextMayBeSmallButOneAtRestMayNot()
    {
        var text = Write("Parcel", 0);
        text.LocalScale *= 0.5f;
        var before = Proofreader.Read();
        Assert.Single(Proofreader.Lasting(before, Proofreader.Read()));

        // The text grows to 0.55 of its size, or 22 units. That is still small, but it differs
        // from the first reading, so the flaw does not last.
        text.LocalScale *= 1.1f;
        Assert.Empty(Proofreader.Lasting(before, Proofreader.Read()));
    }

    SceneObject Write(string text, float x) => Box(x, 0, 200, 60).AddComponent<Label>(label => label.Text = text).Owner;
}
