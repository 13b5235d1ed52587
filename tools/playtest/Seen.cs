namespace Kelvane.Playtest;

/// <summary>An object on the screen.</summary>
/// <param name="Centre">The middle of its visible part, in screen units from the top left.</param>
/// <param name="IsPressable">Whether a tap there would reach it and do something.</param>
public sealed record Seen(SceneObject Object, Vector2 Centre, bool IsPressable)
{
    /// <summary>The words that it shows, without colour tags, if it shows any.</summary>
    public string? Text =>
        Object.TryGet<TextDrawable>(out var label) && label is { IsLive: true, Alpha: > 0, Text: not "" }
            ? ColourTags.Strip(label.Text)
            : null;
}
