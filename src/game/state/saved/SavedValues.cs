namespace Kelvane;

/// <summary>A saved number. Whatever the file says, it reads as the nearest value of its range.</summary>
readonly record struct SavedInt(string Key, int Default = 0, int Min = 0, int Max = int.MaxValue, bool StoresDefault = true)
{
    public int Get() => Math.Clamp(StoresDefault ? Pref3.GetInt(Key, Default) : Pref3.GetInt(Key), Min, Max);

    public void Set(int value) => Pref3.SetInt(Key, value);
}

/// <summary>A saved choice among the ids 1 to <c>Count</c>. Any other id reads as the first, which every player has.</summary>
readonly record struct SavedChoice(string Key, int Count)
{
    public int Get() => Pref3.GetInt(Key, 1) is var id && id >= 1 && id <= Count ? id : 1;

    public void Set(int id) => Pref3.SetInt(Key, id);
}

/// <summary>A saved balance or tally. It stops at 0 and at the largest integer, so adding to it is always safe.</summary>
readonly record struct SavedCount(string Key, bool StoresDefault = true)
{
    public int Get() => Math.Max(0, StoresDefault ? Pref3.GetInt(Key, 0) : Pref3.GetInt(Key));

    public void Set(int value)
    {
        // When the caller's sum has wrapped round, the wrapping difference is still what it meant to add.
        var current = Get();
        var sum = (long)current + unchecked(value - current);
        if (sum < 0)
            Log.Error($"{Key} is overdrawn by {-sum}.");
        Pref3.SetInt(Key, (int)Math.Clamp(sum, 0, int.MaxValue));
    }
}

/// <summary>A saved text; null when it has never been set.</summary>
readonly record struct SavedText(string Key)
{
    public string? Get() => Pref3.GetString(Key);

    public void Set(string? value) => Pref3.SetString(Key, value);
}
