namespace Kelvane.Playtest;

/// <summary>Tries every short run of left, right and wait against what was seen, and picks the first move of the best.</summary>
sealed class Planner(Random chance)
{
    // In beats.
    public const int TapGap = 3;
    const int WaitLength = 2, Horizon = 11;

    /// <summary>A person keeps an eye on only the nearest few things.</summary>
    const int Attention = 2;

    /// <summary>The chance on each beat that a new spell begins, with an error and a focus of its own.</summary>
    const float NewSpell = 0.15f;

    /// <summary>Places are misjudged by up to so many units, and this share of the spells goes to aiming alone.</summary>
    const float Misjudgement = 0.8f, AbsorbedShare = 0.35f;

    /// <summary>The gap that is kept to what hurts, and the one from which to shoot, in units.</summary>
    const float Berth = 0.7f, StandOff = 3.5f;

    // What things are worth against one perfect shot. Danger and straying count on every beat.
    const float DangerCost = 1.2f, StrayCost = 0.025f, ShotCost = 0.15f, TapCost = 0.01f;

    /// <summary>Each beat counts this much of the one before, since what lies further ahead is less sure.</summary>
    const float Trust = 0.92f;

    static readonly Vector2 Lookout = new(0, 1), HalfHull = new(Hopper.HalfWidth, Hopper.HalfHeight);

    readonly List<Blip> threats = [], targets = [];
    Glance room = null!;
    GunSense gun = null!;
    Vector2 goal, error;
    float lag;
    bool absorbed;

    /// <param name="self">Where the character should be by now.</param>
    /// <param name="age">Seconds since the glance.</param>
    /// <param name="restless">It will not wait: a perch can look better than anything within the horizon for ever.</param>
    /// <returns>The side to tap, or 0 to wait.</returns>
    public int Choose(Glance glance, Hopper self, GunSense sense, float age, bool restless)
    {
        (room, gun, lag) = (glance, sense, age);
        if (chance.NextSingle() < NewSpell)
        {
            error = Misjudgement * (2 * new Vector2(chance.NextSingle(), chance.NextSingle()) - Vector2.One);
            absorbed = chance.NextSingle() < AbsorbedShare;
        }
        Heed(threats, glance.Threats, self);
        Heed(targets, glance.Targets, self);
        if (absorbed && targets.Count > 0)
            threats.Clear();
        goal = Goal(self);
        if (restless)
            return Try(self, beat: 0, side: -1) > Try(self, beat: 0, side: 1) ? -1 : 1;
        return Best(self, beat: 0).Side;
    }

    void Heed(List<Blip> heeded, List<Blip> seen, Hopper self)
    {
        heeded.Clear();
        heeded.AddRange(seen
            .OrderBy(blip => blip.From(self.Centre, lag).Length() - blip.Radius)
            .Take(Attention)
            .Select(blip => blip with { Centre = blip.Centre + error }));
    }

    /// <summary>Where the feet should be: level with the nearest enemy, or else at a pick-up, or else through the door.</summary>
    Vector2 Goal(Hopper self)
    {
        if (targets.Count > 0)
            return Post(targets[0], self);
        if (room.Pickups.Count > 0)
            return room.Pickups.MinBy(pickup => Vector2.Distance(pickup.Centre, self.Centre)).Centre - (self.Centre - self.Feet);
        return room.Door switch
        {
            E_DoorDirection.up => new(0, Arena.CeilingY + 1),
            E_DoorDirection.left => new(-Arena.WallX - 2, -Hopper.HalfHeight),
            E_DoorDirection.right => new(Arena.WallX + 2, -Hopper.HalfHeight),
            _ => Lookout,
        };
    }

    Vector2 Post(Blip target, Hopper self)
    {
        var centre = target.CentreIn(lag);
        var side = self.Feet.X < centre.X ? -1 : 1;
        if (Arena.WallX - side * centre.X < target.Radius + StandOff / 2)
            side = -side;
        return new(centre.X + side * (target.Radius + StandOff), centre.Y - gun.AimHeight);
    }

    (float Worth, int Side) Best(Hopper self, int beat)
    {
        if (beat >= Horizon)
            return default;

        var best = (Worth: float.MinValue, Side: 0);
        for (var side = -1; side <= 1; side++)
        {
            var worth = Try(self, beat, side);
            if (worth > best.Worth)
                best = (worth, side);
        }
        return best;
    }

    float Try(Hopper self, int beat, int side)
    {
        var (worth, weight) = (0f, 1f);
        if (side != 0)
        {
            var feet = self.Feet;
            worth = Shot(feet, self.Tap(side), beat) - TapCost;
        }

        for (var end = Math.Min(Horizon, beat + (side == 0 ? WaitLength : TapGap)); beat < end; weight *= Trust)
        {
            self.Fly(room);
            beat++;
            worth -= weight * (DangerCost * Danger(self.Centre, beat) + StrayCost * Vector2.Distance(self.Feet, goal));
        }
        return worth + weight * Best(self, beat).Worth;
    }

    float Shot(Vector2 feet, int side, int beat)
    {
        if (side == 0 || targets.Count == 0)
            return 0;

        var worth = 0f;
        foreach (var target in targets)
            worth = Math.Max(worth, gun.Worth(feet, side, target, lag + beat * Hopper.Beat));
        return worth - ShotCost;
    }

    /// <summary>1 for each thing touched, fading to nothing at a safe gap.</summary>
    float Danger(Vector2 centre, int beat)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var apart = Vector2.Abs(threat.From(centre, lag + beat * Hopper.Beat)) - HalfHull;
            var nearness = 1 - (Vector2.Max(apart, Vector2.Zero).Length() - threat.Radius) / Berth;
            if (nearness > 0)
                danger += nearness < 1 ? nearness * nearness : 1;
        }
        return danger;
    }
}
