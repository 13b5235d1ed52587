using Kelvane.Desktop;

namespace Kelvane.Playtest;

// What the player can see, and pressing things by name.
public sealed partial class GameDriver
{
    Display? studio;

    /// <summary>
    /// Taps the centre of a visible object, named as <see cref="Sight.Find(string)"/> describes; whatever covers it gets the tap.
    /// It plays the frame of the press and that of the release, so a button has acted when it returns.
    /// </summary>
    public void Tap(string name) => TapThrough(() => Sight.Find(name));

    public void Tap(SceneObject obj) => TapThrough(() => Sight.Find(obj));

    /// <summary>Presses the centre of a visible object, until <see cref="Release"/>.</summary>
    public void Hold(SceneObject obj)
    {
        var centre = Sight.Find(obj).Centre;
        Press(centre.X, centre.Y);
    }

    public bool Sees(string name) => Sight.Named(name).Count > 0;

    /// <summary>The visible texts and what can be pressed, a line each, with positions.</summary>
    public string Screen() => string.Join('\n', Sight.Describe());

    /// <summary>What the player would see now.</summary>
    public Picture Picture()
    {
        studio ??= Display.ForPictures(Host.ScreenSize, options.PictureScale);
        studio.DrawGame();
        ThrowOnFault();
        var (width, height, pixels) = studio.ReadPixels();
        return new(width, height, pixels);
    }

    /// <summary>Saves what the player would see as a PNG file.</summary>
    public void Shot(string file) => Picture().Save(file);

    void TapThrough(Func<Seen> find)
    {
        Step(IsUnhurried ? ReactionFrames : 0);
        var seen = find();
        Tap(seen.Centre.X, seen.Centre.Y);
        Step();
    }
}
