namespace Kelvane.Playtest;

/// <summary>A player's feel for the character's jumps and its gun's pace. A side is -1 for left and 1 for right.</summary>
record struct Hopper(Vector2 Feet, Vector2 Velocity, int WallSide, int Rounds, float UntilShot)
{
    /// <summary>The autopilot looks, thinks and taps on a beat of so many frames.</summary>
    public const int BeatFrames = 4;
    public const float Beat = BeatFrames / (float)Clock.FramesPerSecond;

    public const float HalfWidth = 0.35f, HalfHeight = 0.65f;

    /// <summary>Half the height of a side door, and half the width of the one above.</summary>
    const float HalfDoor = 2.4f;

    /// <summary>Units a second squared, on the ground.</summary>
    const float Braking = 20;

    /// <summary>A hop up a wall is over in a moment: it rises this far, and the slide goes on at this speed.</summary>
    const float WallHop = 0.5f, WallSlide = 1.25f;

    public readonly Vector2 Centre => Feet + new Vector2(0, HalfHeight);

    public static Hopper Of(Player player)
    {
        var gun = player.currentWeapon!;
        return new(
            player.Position.XY(),
            player.rig.Velocity,
            WallSide: player.wall is null ? 0 : Math.Sign(player.Position.X),
            Rounds: gun.IsCanFire ? gun.Get<Ammunition>().CurrentNumber : 0,
            UntilShot: player.LastShootTime + gun.FireInterval - Clock.Time);
    }

    /// <returns>The side to which a shot goes, or 0 if none does.</returns>
    public int Tap(int side)
    {
        var player = Player.me;
        if (side == WallSide)
            Feet += new Vector2(0, WallHop);
        else
            (Velocity, WallSide) = (new(side * player.velocityHorizontal, player.MaxVelocity_Y), 0);

        if (UntilShot > Clock.FixedDelta / 2)
            return 0;
        UntilShot = 1 / player.FirePerSecond;
        if (Rounds <= 0)
            return 0;
        Rounds--;
        return WallSide == 0 ? side : -WallSide;
    }

    /// <summary>Moves on by one beat.</summary>
    public void Fly(Glance room)
    {
        UntilShot -= Beat;
        var velocity = WallSide == 0 ? Velocity - new Vector2(0, Player.Gravity * Beat) : new(0, -WallSlide);
        var feet = Feet + (WallSide == 0 ? (Velocity + velocity) / 2 : velocity) * Beat;

        var side = Math.Sign(feet.X);
        var inSideDoor = room.Door == (side < 0 ? E_DoorDirection.left : E_DoorDirection.right)
            && Math.Abs(feet.Y + HalfHeight) < HalfDoor - HalfHeight;
        if (inSideDoor)
            WallSide = 0;
        else if (Math.Abs(feet.X) > Arena.WallX - HalfWidth)
            (feet.X, velocity.X, WallSide) = (side * (Arena.WallX - HalfWidth), 0, side);

        var inTopDoor = room.Door == E_DoorDirection.up && Math.Abs(feet.X) < HalfDoor - HalfWidth;
        if (!inTopDoor && feet.Y > Arena.CeilingY - 2 * HalfHeight)
            (feet.Y, velocity.Y) = (Arena.CeilingY - 2 * HalfHeight, 0);

        var ground = Ground(room, feet.X);
        if (feet.Y <= ground)
            (feet.Y, velocity) = (ground, new(Math.Sign(velocity.X) * Math.Max(0, Math.Abs(velocity.X) - Braking * Beat), 0));
        (Feet, Velocity) = (feet, velocity);
    }

    readonly float Ground(Glance room, float x)
    {
        const float sunk = 0.05f;
        var ground = Arena.FloorY;
        foreach (var ledge in room.Ledges)
        {
            if (Feet.Y > ledge.Max.Y - sunk && Math.Abs(x - ledge.Centre.X) < ledge.Width / 2 + HalfWidth)
                ground = Math.Max(ground, ledge.Max.Y);
        }
        return ground;
    }
}
