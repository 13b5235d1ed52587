using KDStruct;

namespace Kelvane;

// Sounds by id and short messages, for everybody.
public sealed partial class Startup
{
    public UI_Error ErrorInfo = null!;

    /// <summary>By path id, so that playing a sound builds no string.</summary>
    readonly Dictionary<int, string> clipPaths = [];

    /// <summary>The rows of the sound table, from the preload on.</summary>
    public Dictionary<int, sound> SoundStructMap { get; } = [];

    /// <summary>Plays a row of the sound table; an unknown id plays nothing.</summary>
    /// <param name="acount">1 for a holder that will let go with a counted <see cref="StopSound"/>.</param>
    /// <param name="value">A factor of the row's volume.</param>
    public static void playSound(int soundId, int acount = 0, bool loop = false, float value = 1)
    {
        if (me.SoundStructMap.TryGetValue(soundId, out var row))
            SoundManager.Me.Play(ClipPath(row), loop || row.Loop != 0, row.volume * value, row.pitch, acount);
    }

    /// <inheritdoc cref="SoundManager.Stop"/>
    public static void StopSound(int soundId, int acount = 0)
    {
        if (me.SoundStructMap.TryGetValue(soundId, out var row))
            SoundManager.Me.Stop(ClipPath(row), acount);
    }

    /// <summary>Shows a line of text that leaves by itself.</summary>
    public static void ShowMessage(string str)
    {
        // A receipt of a held action waits for the action to stand, and never shows for one that was taken back.
        if (Pref3.Holding)
            Pref3.WhenKept(() => me.ErrorInfo.Show(str));
        else
            me.ErrorInfo.Show(str);
    }

    static string ClipPath(sound row)
    {
        if (!me.clipPaths.TryGetValue(row.PathId, out var path))
            me.clipPaths[row.PathId] = path = SoundManager.EffectFolder + row.PathId;
        return path;
    }
}
