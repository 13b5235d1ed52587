namespace Kelvane.Playtest;

/// <summary>What is wrong with a text on the screen.</summary>
/// <param name="Place">Where the text stood, if the flaw is one that an animation may pass through.</param>
public sealed record TextFlaw(TextDrawable Label, string Text, string Fault, Matrix3x2? Place = null)
{
    public override string ToString() => $"{Label.Owner} {Literals.Format(Text)} {Fault}";
}

/// <summary>Finds the texts on the screen that a player could not read in full.</summary>
public static class Proofreader
{
    const float SmallestText = 30;
    const float Tolerance = 0.05f;

    /// <param name="english">Whether the player reads English, so that a Chinese letter is a flaw as well.</param>
    public static List<TextFlaw> Read(bool english = false)
    {
        List<Shown> shown = [];
        Shown.Collect(shown, drawnOnly: true);
        return [..
            from item in shown
            from label in item.Object.Components.OfType<TextDrawable>()
            where label is { IsLive: true, Alpha: > 0, CharacterCount: > 0 }
            from camera in Camera.All.Where(item.IsSeenBy).Take(1)
            from flaw in Read(label, item.Scope.Clip, camera, english)
            select flaw];
    }

    /// <summary>Leaves out the flaws of texts that were growing or sliding between two readings.</summary>
    public static IEnumerable<TextFlaw> Lasting(List<TextFlaw> flaws, List<TextFlaw> atAnotherMoment) =>
        flaws.Where(flaw => flaw.Place is null || atAnotherMoment.Contains(flaw));

    static IEnumerable<TextFlaw> Read(TextDrawable label, Rect? clip, Camera camera, bool english)
    {
        var unit = label is WorldLabel ? 1 / Sprite.UnitsPerWorldUnit : 1;
        var toScreen = Matrix3x2.CreateScale(unit) * label.Owner.ToWorldPlane * camera.WorldToPicture;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var whole = label.Bounds.Transform(toScreen);
        var unclipped = clip?.Transform(camera.WorldToPicture).Intersect(whole) ?? whole;
        if (unclipped.IsEmpty || !unclipped.Overlaps(screen))
            yield break;

        var text = ColourTags.Strip(label.Text);
        if (label.Overflows)
            yield return new(label, text, "overflows its box");
        if (text.EnumerateRunes().Any(letter => letter.Value != '\n' && !label.Font.HasGlyph(letter.Value)))
            yield return new(label, text, "has a letter that no font has");
        if (english && text.Any(IsChinese))
            yield return new(label, text, "is not in English");

        var size = label.ShownSize * Vector2.TransformNormal(Vector2.UnitY, toScreen).Length();
        if (size < SmallestText - Tolerance)
            yield return new(label, text, $"is set at {size:0.#} units", toScreen);

        // Signs in the world pan out of view with it.
        if (label is Label && unclipped.Intersect(screen) != unclipped)
            yield return new(label, text, "runs off the screen", toScreen);
    }

    /// <summary>A Chinese character, or the punctuation and full-width forms that go with them.</summary>
    static bool IsChinese(char letter) => letter is >= '\u3000' and <= '\u303F' or >= '\u3400' and <= '\u4DBF'
        or >= '\u4E00' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
