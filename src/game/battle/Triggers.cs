namespace Kelvane;

/// <summary>The animator states that behaviours ask for and builders supply.  <see cref="Player"/> has its own.</summary>
public static class Triggers
{
    public const string Idle = "idle", Run = "run", Start = "start", Stop = "stop";

    // An enemy's attack, from its wind-up on.
    public const string Prepare = "prepare", Change = "change", Attack = "attack", Return = "return";
    public const string Fire = "fire", Shoot = "gongji", Fuse = "bomb";

    // The patrols open up to attack, and the laser walker closes again.
    public const string Unfold = "bianshen", Refold = "huifu";

    // The boss runs its cannons out, warns of each shot, and changes them for lasers.
    public const string Deploy = "chupao", Warn = "flash", Rearm = "huanpao";

    // Doors, banners and counters.
    public const string Open = "open", Close = "close", Closing = "closing";
    public const string Show = "show", Hide = "hide", Pick = "pick";
}
