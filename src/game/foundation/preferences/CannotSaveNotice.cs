namespace Kelvane;

/// <summary>
/// Whether the player is to hear that saves fail: at the first failure, and again only after a save has succeeded and
/// another failed. On the game thread.
/// </summary>
sealed class CannotSaveNotice(SaveWriter writer)
{
    /// <summary>The player has been told that saves fail, and no save has succeeded since.</summary>
    bool told;

    bool toTell;

    /// <summary>True once, when the player is to be told now.</summary>
    public bool Take()
    {
        Hear();
        var tell = toTell;
        toTell = false;
        return tell;
    }

    /// <summary>Takes in how the writes since the last call went.</summary>
    public void Hear()
    {
        if (writer.TakeNews() is not var (anySucceeded, lastSucceeded))
            return;
        if (anySucceeded)
            told = false;
        if (!lastSucceeded && !told)
            told = toTell = true;
    }
}
