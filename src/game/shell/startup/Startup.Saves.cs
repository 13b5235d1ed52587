using Kelvane.Data;

namespace Kelvane;

// Telling the player, on the game thread, what the save writer found.
public sealed partial class Startup
{
    /// <summary>A message this serious stays on screen long enough to be read with its folder.</summary>
    const float CannotSaveSeconds = 6;

    /// <summary>The longest folder shown whole; a longer one shows its end, the part that tells it from others.</summary>
    const int LongestFolderShown = 40;

    /// <summary>The notice that saves fail, while every message line is busy.</summary>
    string? cannotSave;

    void WatchSaves()
    {
        // A damaged save is written again as it is read, long before the texts are: the notice waits for them untaken, and
        // for the start screen to go, since it is drawn over the messages.
        if (!TextsLoaded || startUI is { Owner.Active: true })
            return;
        if (Pref3.TakeCannotSave() is { } folder)
            cannotSave = GUtil.GetLanguageString(Txt.CannotSave) + "\n" + Shortened(folder);
        if (cannotSave is not null && ErrorInfo.TryShow(cannotSave, CannotSaveSeconds))
            cannotSave = null;
    }

    static bool TextsLoaded => KDRoot.me.getTable(nameof(KDStruct.language)) is not null;

    static string Shortened(string folder) =>
        folder.Length <= LongestFolderShown ? folder : "…" + folder[^(LongestFolderShown - 1)..];
}
