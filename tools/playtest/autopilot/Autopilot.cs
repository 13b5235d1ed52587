namespace Kelvane.Playtest;

/// <summary>How a level went.</summary>
/// <param name="Damage">All that was lost, in multiples of full health and shield.</param>
public readonly record struct FightReport(bool Won, float Seconds, float Damage, int Deaths);

/// <summary>
/// Fights as a person would: by taps alone, at most five a second, on what it saw 0.2 seconds earlier. Make one for each level.
/// </summary>
public sealed class Autopilot(GameDriver game, int seed = 1)
{
    // In beats.
    const int ReactionTime = 3, LongestRest = 20;

    /// <summary>Seconds after which a room is taken to be one that cannot be cleared or left.</summary>
    const float RoomPatience = 400;

    const string ReliveButton = "CoinRelive";

    // The last few beats, oldest first: what was seen at the start of each, and the side that was then tapped.
    readonly Glance[] glances = [.. Enumerable.Range(0, ReactionTime + 1).Select(_ => new Glance())];
    readonly int[] taps = new int[ReactionTime + 1];

    readonly Planner planner = new(new(seed));
    readonly GunSense gun = GunSense.Of((E_GunTypeId)Datapool.me.SelectGunId);

    int frames, beatsWatched, beatsRested, deaths;
    float damage, vigour;

    /// <summary>Jumps with A and D in place of taps.</summary>
    public bool UsesKeys { get; init; }

    public FightReport Report => new(
        Won: LevelManager.me.doneRoom == LevelManager.me.battleRoomNumber,
        Seconds: frames * Clock.FixedDelta,
        Damage: damage / (Player.me.MaxHp + Player.me.MaxShield),
        deaths);

    /// <summary>Plays the level that has been started until it is won or lost. It takes the free relives.</summary>
    public FightReport PlayLevel()
    {
        var manager = LevelManager.me;
        while (!manager.IsOver)
        {
            var (room, entered) = (manager.currentRoom, frames);
            while (!manager.IsOver && manager.currentRoom == room)
            {
                Step();
                if (frames - entered > RoomPatience * Clock.FramesPerSecond)
                    throw new PlaytestException(Deadlock());
            }
        }
        return Report;
    }

    public void Play(float seconds)
    {
        for (var end = frames + seconds * Clock.FramesPerSecond; frames < end && !LevelManager.me.IsOver;)
            Step();
    }

    /// <summary>Plays one frame of the fight, or gets past a story or the relive dialog.</summary>
    public void Step()
    {
        if (GameDriver.IsInStory)
            game.FollowStory();
        else if (Startup.me.UI_Relive.Owner.Active)
            Relive();
        else if (frames++ % Hopper.BeatFrames == 0 && Decide() is var side and not 0)
            Jump(left: side < 0 == (Datapool.me.Reversal == 0));
        else
            game.Step();
        Tally();
    }

    int Decide()
    {
        var fresh = glances[0];
        Array.Copy(glances, 1, glances, 0, ReactionTime);
        Array.Copy(taps, 1, taps, 0, ReactionTime);
        (glances[^1], taps[^1]) = (fresh, 0);
        if (!Player.me.Owner.ActiveInTree || !Player.me.IsCantouch)
            return beatsWatched = 0;

        fresh.Take(before: glances[^2]);
        if (++beatsWatched <= ReactionTime || taps.AsSpan(^Planner.TapGap..).ContainsAnyExcept(0))
            return 0;

        // It has not seen its latest taps take effect, but it knows what they do.
        var (seen, self) = (glances[0], glances[0].Self);
        foreach (var side in taps.AsSpan(..^1))
        {
            if (side != 0)
                self.Tap(side);
            self.Fly(seen);
        }
        taps[^1] = planner.Choose(seen, self, gun, age: ReactionTime * Hopper.Beat, restless: beatsRested >= LongestRest);
        beatsRested = taps[^1] == 0 ? beatsRested + 1 : 0;
        return taps[^1];
    }

    void Jump(bool left)
    {
        if (UsesKeys)
            game.PressKey(left ? Key.A : Key.D);
        else
            game.TapSide(left);
    }

    void Relive()
    {
        game.Wait(1);
        game.Tap(ReliveButton);
    }

    void Tally()
    {
        var player = Player.me;
        var now = player.Hp + player.Shield;
        damage += Math.Max(0, vigour - now);
        if (now == 0 && vigour > 0)
            deaths++;
        vigour = now;
    }

    string Deadlock()
    {
        var manager = LevelManager.me;
        var fault = manager.currentRoom.IsCanPass ? "left" : "cleared";
        var left = string.Join(", ", glances[^1].Targets.Select(target => $"{target.Object} at {target.Centre}"));
        return $"In level {manager.CurrentLevelId} a room cannot be {fault}. Player: {glances[^1].Self}. Enemies: {left}.";
    }
}
