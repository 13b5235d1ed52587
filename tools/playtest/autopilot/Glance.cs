namespace Kelvane.Playtest;

/// <summary>Something in the room: all within a radius of the line from its centre to either end.</summary>
/// <param name="Arm">From the centre to an end; zero for what is round.</param>
readonly record struct Blip(SceneObject Object, Vector2 Centre, float Radius, Vector2 Arm = default)
{
    public Vector2 Velocity { get; init; }
    public Vector2 ArmVelocity { get; init; }

    public Vector2 CentreIn(float seconds) => Centre + Velocity * seconds;

    /// <summary>From a point to the nearest point of the line, as it will lie in some seconds.</summary>
    public Vector2 From(Vector2 point, float seconds)
    {
        var offset = CentreIn(seconds) - point;
        if (Arm == default)
            return offset;
        var arm = Arm + ArmVelocity * seconds;
        return offset - arm * Math.Clamp(Vector2.Dot(offset, arm) / arm.LengthSquared(), -1, 1);
    }
}

/// <summary>What the screen showed at one moment. It is all that the autopilot knows of a fight.</summary>
sealed class Glance
{
    /// <summary>Nothing moves this many units a second: such a thing has left and come back out of the pool.</summary>
    const float Teleport = 30;

    public List<Blip> Targets { get; } = [];
    public List<Blip> Threats { get; } = [];
    public List<Blip> Pickups { get; } = [];
    public List<Rect> Ledges { get; } = [];

    public Hopper Self { get; private set; }

    /// <summary>The open way on, once the room is cleared.</summary>
    public E_DoorDirection? Door { get; private set; }

    /// <summary>Looks at the room, and takes the speed of things from how they have moved since the glance before.</summary>
    public void Take(Glance before)
    {
        Targets.Clear();
        Threats.Clear();
        Pickups.Clear();
        Ledges.Clear();
        for (var i = 0; i < World.Roots.Count; i++)
            Notice(World.Roots[i]);
        Track(Targets, before.Targets);
        Track(Threats, before.Threats);

        var manager = LevelManager.me;
        Self = Hopper.Of(Player.me);
        Door = manager.currentRoom.IsCanPass && manager.currentRoom != manager.RoomList[^1] ? GameDriver.WayOn : null;
    }

    static void Track(List<Blip> blips, List<Blip> before)
    {
        for (var i = 0; i < blips.Count; i++)
        {
            foreach (var old in before)
            {
                if (old.Object != blips[i].Object)
                    continue;
                var velocity = (blips[i].Centre - old.Centre) / Hopper.Beat;
                if (velocity.Length() < Teleport)
                    blips[i] = blips[i] with { Velocity = velocity, ArmVelocity = (blips[i].Arm - old.Arm) / Hopper.Beat };
            }
        }
    }

    static Blip Outline(Collider collider)
    {
        var (obj, bounds) = (collider.Owner, collider.Bounds);
        if (collider is not BoxCollider box)
            return new(obj, bounds.Centre, bounds.Height / 2);

        var across = Vector2.TransformNormal(new(box.Size.X / 2, 0), obj.ToWorldPlane);
        var along = Vector2.TransformNormal(new(0, box.Size.Y / 2), obj.ToWorldPlane);
        return across.Length() > along.Length()
            ? new(obj, bounds.Centre, along.Length(), across)
            : new(obj, bounds.Centre, across.Length(), along);
    }

    static bool CanBeShot(Enemy enemy) =>
        enemy.IsAlive && (enemy.IsCanHit || (enemy.TryGet<Enemy5_1>(out var armour) && armour.IsCanHit));

    void Notice(SceneObject obj)
    {
        if (!obj.Active || obj.HasRect)
            return;

        if (obj.Name == Scenes.EnemyParts.DangerZone)
            Threats.Add(new(obj, obj.Position.XY(), Blast.Radius));
        else if (obj.Tag != "" && obj.TryGet<Collider>(out var collider) && collider.Enabled)
            Sort(obj, collider);
        for (var i = 0; i < obj.Children.Count; i++)
            Notice(obj.Children[i]);
    }

    void Sort(SceneObject obj, Collider collider)
    {
        switch (obj.Tag)
        {
            case Tags.Enemy when obj.TryGet<Enemy>(out var enemy) && CanBeShot(enemy):
                Targets.Add(new(obj, collider.Bounds.Centre, collider.Bounds.Height / 2));
                break;
            case Tags.EnemyTouch or Tags.EnemyShot or Tags.Spikes:
                Threats.Add(Outline(collider));
                break;
            // Drops fly to the player by themselves.
            case Tags.Coin or Tags.Item when !obj.TryGet<Item>(out var item) || item.info is null:
                Pickups.Add(Outline(collider));
                break;
            case Tags.Land when obj.Layer == Layers.Fixture:
                Ledges.Add(collider.Bounds);
                break;
        }
    }
}
