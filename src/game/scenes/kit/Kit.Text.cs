namespace Kelvane.Scenes;

// Labels and input fields.
public static partial class Kit
{
    /// <summary>Nothing is set, or shrinks, smaller than this.</summary>
    public const float SmallestText = 30;

    /// <summary>One outlined line that code fills. It shrinks to stay within its width.</summary>
    public static SceneObject Label(string name, float size, float width, Align align = Align.Centre) =>
        Box(name, width, size * 1.4f).With<Label>(label =>
        {
            (label.Size, label.Align, label.Colour) = (size, align, Palette.Cream);
            (label.Outline, label.ShrinkTo) = (2 + size / 14, SmallestText);
        });

    /// <summary>One outlined line that shows a text in the current language.</summary>
    public static SceneObject Caption(int textId, float size, float width, Align align = Align.Centre) =>
        Label($"Text{textId}", size, width, align).With<LanguageText_Border>(text => text.langId = textId);

    /// <summary>Wrapped text without an outline, for code to fill or for <see cref="Saying(SceneObject, int)"/>.</summary>
    public static SceneObject Paragraph(string name, float size, float width, float height, Align align = Align.Centre) =>
        Label(name, size, width, align).Sized(width, height).Plain().Set<Label>(label => label.Wrap = true);

    /// <summary>Binds a plain label to a text in the current language.</summary>
    public static SceneObject Saying(this SceneObject label, int textId) =>
        label.With<LanguageText>(text => text.langId = textId);

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static SceneObject Saying(this SceneObject label, string text) => label.Set<Label>(found => found.Text = text);

    /// <summary>Takes the outline off, for small print on a panel.</summary>
    public static SceneObject Plain(this SceneObject label) => label.Set<Label>(found => found.Outline = 0);

    /// <summary>An icon and a number side by side, as in a price. Its <see cref="Engine.Label"/> is for code to fill.</summary>
    public static SceneObject Amount(string name, string iconPath, float size, float width) => Box(name, width, size * 1.4f)
        .With<Huddle>()
        .Add(Icon(iconPath, size * 1.3f), Label("Amount", size, width - size * 1.5f));

    public static SceneObject Input(string name, float width, float height, int placeholderId = 0)
    {
        var placeholder = Label("Placeholder", 36, 0, Align.Left).Plain().Tinted(Palette.Mist.WithAlpha(0.6f))
            .Saying(placeholderId);
        return Picture("ui/pill", width, height).Named(name).With(out InputField field).Add(
            placeholder.Fill(32, 0, 32, 0).Set<Label>(label => field.Placeholder = label),
            Label("Typed", 40, 0, Align.Left).Plain().Fill(32, 0, 32, 0).Take(out field.Label));
    }
}
