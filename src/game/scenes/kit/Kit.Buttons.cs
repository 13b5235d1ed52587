namespace Kelvane.Scenes;

// Whatever can be pressed.
public static partial class Kit
{
    const float ButtonLip = 14;

    /// <summary>A raised button. Its content is laid out on the face, above the lip, and is squashed with it.</summary>
    public static SceneObject Button(
        string name, Tone tone, float width, float height, Action onClick, params IEnumerable<SceneObject> content)
    {
        var face = Picture(PathOf("button", tone)).Fill().Add(Layer("Content", content).Fill(0, 0, 0, ButtonLip));
        return Pressable(name, width, height, onClick, face)
            .Set<Button>(button => button.DisabledSprite = Resources.Sprite(PathOf("button", Tone.Grey)));
    }

    public static SceneObject TextButton(string name, Tone tone, float width, float height, int textId, Action onClick) =>
        Button(name, tone, width, height, onClick, Caption(textId, Math.Clamp(height * 0.4f, SmallestText, 64), width - 44));

    public static SceneObject IconButton(string name, Tone tone, float size, string iconPath, Action onClick) =>
        Button(name, tone, size, size + ButtonLip / 2, onClick, Icon(iconPath, size * 0.66f));

    /// <summary>Makes anything a button: a card, a cell, a picture. With no face it is an invisible place to tap.</summary>
    public static SceneObject Pressable(string name, float width, float height, Action onClick, params SceneObject[] face)
    {
        var obj = Box(name, width, height).With(out ButtonSound sound).With(out Button button);
        button.Clicked += sound.Play;
        button.Clicked += onClick;
        return face.Length == 0 ? obj : obj.Add(button.Face = Layer("Face", face));
    }

    /// <summary>Gives a button another sound, or none with 0.</summary>
    public static SceneObject Sounding(this SceneObject button, int soundId) =>
        button.Set<ButtonSound>(sound => sound.SoundId = soundId);

    /// <summary>The way out of a page, in its top left corner.</summary>
    public static SceneObject BackButton(Action onClick) =>
        IconButton("Back", Tone.Violet, 120, "ui/icon/back", onClick).Sounding(Sfx.Back).Pin(Align.TopLeft, Margin - 6, -18);

    /// <summary>The way out of a dialog, on its top right corner.</summary>
    public static SceneObject CloseButton(Action onClick) =>
        IconButton("Close", Tone.Red, 104, "ui/icon/close", onClick).Sounding(Sfx.Back).Pin(Align.TopRight, 22, 26);

    /// <summary>One of a row of tabs. It is lit while <paramref name="lit"/> is active, which it is not at first.</summary>
    public static SceneObject Tab(string name, float width, int textId, Action onClick, out SceneObject lit) =>
        Pressable(
            name, width, 120, onClick,
            Picture(PathOf("button", Tone.Navy)).Fill(),
            Picture(PathOf("button", Tone.Amber)).Named("Lit").Fill().Playing(Motions.Snap).Hidden().Take(out lit),
            Caption(textId, 44, width - 36).At(0, ButtonLip / 2))
        .Sounding(Sfx.Tab);

    /// <summary>The mark of something new, on its parent's top right corner; hidden until code shows it.</summary>
    public static SceneObject Badge() =>
        Box("Badge", 52, 52).Pin(Align.TopRight, 12, 12).Add(Picture("ui/badge").Playing(Motions.Throb)).Hidden();
}
