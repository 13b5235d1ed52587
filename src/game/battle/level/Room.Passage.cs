namespace Kelvane;

// Passing a door: the camera stays, and the rooms slide by with the player.
public partial class Room
{
    // Seconds.
    const float SlideTime = 0.2f;
    const float FlightTime = 1;
    const float CloseDelay = 0.5f;

    /// <summary>How far a room slides away when it is left upwards or downwards.</summary>
    const float SlideHeight = 14.94f;

    /// <summary>How far below the player the centre of a room above or below starts.</summary>
    const float EntryDrop = 2.3f;

    // Where the player stands in a room just entered.
    const float EntryX = 4;
    const float EntryFromBelowY = -4;
    const float EntryFromAboveY = 7.5f;

    /// <summary>The backdrop and the walls; null until the room is entered.</summary>
    public SceneObject? bg { get; private set; }

    /// <summary>The instance of <see cref="ItemPath"/>.</summary>
    public SceneObject? item { get; private set; }

    public void EnterRoom(E_DoorDirection direction)
    {
        var manager = LevelManager.me;
        var isFirst = manager.LastRoom is null;
        Datapool.me.BossMaxHp = 0;
        OnEnterLevel();

        manager.Arrow_up.Active = isFirst && Up is not null;
        manager.Arrow_right.Active = isFirst && Right is not null;
        manager.Arrow_down.Active = isFirst && Down is not null;
        manager.Arrow_left.Active = isFirst && Left is not null;
        if (isFirst)
            Furnish(Vector3.Zero);
        else
            BgMoveIn(ChangeLevelMovePlayer(direction), direction);

        SetUpWalls(direction);
        foreach (var drawable in bg!.AllInChildren<Drawable>())
        {
            drawable.Alpha = 0;
            drawable.FadeTo(1, SlideTime);
        }

        if (isFirst)
        {
            manager.PlayerBegin();
            manager.SetPlayerToCenter();
        }

        Startup.me.UI_Progress.Active = !IsCanPass;
        if (IsCanPass)
        {
            Open();
            return;
        }
        LevelBegin();
        Invoke(nameof(Close), CloseDelay);
        tempWallCtrlList.CollderClose();
    }

    public void OutRoom(E_DoorDirection direction) => BgMoveOut(direction);

    public void BgMoveOut(E_DoorDirection direction)
    {
        if (!bg.Exists())
            return;

        // The walls that slide away come to rest inside the next room, where they must stop nothing.
        SetSolid(false);
        var slide = IsSideways(direction)
            ? bg.MoveXTo(direction == E_DoorDirection.right ? -Arena.Width : Arena.Width, SlideTime)
            : bg.MoveYTo(direction == E_DoorDirection.up ? -SlideHeight : SlideHeight, SlideTime);
        slide.Then(() => bg.Active = false);
        foreach (var drawable in bg.AllInChildren<Drawable>())
            drawable.FadeTo(0, SlideTime);
    }

    /// <summary>Slides the room in, in step with a player who is on the way to <paramref name="PlayerTarget"/>.</summary>
    public void BgMoveIn(float PlayerTarget, E_DoorDirection direction)
    {
        var player = Player.me.Position;
        if (IsSideways(direction))
            Furnish(new(player.X - PlayerTarget, 0, 0)).MoveXTo(0, SlideTime);
        else
            Furnish(new(0, player.Y - EntryDrop, 0)).MoveYTo(0, SlideTime);
    }

    /// <summary>Sends the player to the entry of this room, and gives the coordinate that is headed for.</summary>
    public float ChangeLevelMovePlayer(E_DoorDirection direction)
    {
        var player = Player.me;
        var target = direction switch
        {
            E_DoorDirection.up => EntryFromBelowY,
            E_DoorDirection.right => -EntryX,
            E_DoorDirection.down => EntryFromAboveY,
            _ => EntryX,
        };

        player.Reset();
        if (IsSideways(direction))
        {
            player.XTo(target, SlideTime);
            Invoke(nameof(BeginPlayer), SlideTime);
        }
        else
        {
            TakeOff();
            player.YTo(target, SlideTime);
            Invoke(nameof(PlayerFlyToCenter), SlideTime);
            Invoke(nameof(BeginPlayer), SlideTime + FlightTime);
        }

        if (player.currentWeapon.Exists() && player.currentWeapon.TryGet<CommonFireRold>(out var magazine))
            magazine.Reloaded();
        return target;
    }

    public void BeginPlayer() => LevelManager.me.PlayerBegin();

    public void PlayerFlyToCenter()
    {
        Player.me.FlyToCenter(FlightTime);
        Invoke(nameof(Idle), FlightTime);
    }

    public void Idle()
    {
        Player.me.Flying = false;
        Player.me.anim.SetTrigger(Player.IdleTrigger);
    }

    public void DestoryBg()
    {
        if (bg.Exists())
            bg.Destroy();
    }

    static bool IsSideways(E_DoorDirection direction) => direction is E_DoorDirection.right or E_DoorDirection.left;

    static void TakeOff()
    {
        Player.me.rig.IsKinematic = true;
        Player.me.Flying = true;
        Player.me.anim.SetTrigger(Player.FlyTrigger);
    }

    /// <summary>Puts the background and the item at a place, making them if need be.</summary>
    SceneObject Furnish(Vector3 place)
    {
        if (!bg.Exists())
            bg = GUtil.InstancePrefab(BackgroundPathPrefix, place)!;
        if (!item.Exists())
            item = GUtil.InstancePrefab(ItemPath, place)!;

        bg.Active = true;
        bg.Position = place;
        item.Position = place;
        item.Parent = bg;
        SetSolid(true);
        return bg;
    }

    void SetSolid(bool solid)
    {
        foreach (var collider in bg!.AllInChildren<Collider>())
            collider.Enabled = solid;
    }

    void SetUpWalls(E_DoorDirection direction)
    {
        tempWallCtrlList = bg!.Get<WallCtrlList>();
        tempWallCtrlList.top.Init(Up is not null, close: false);
        tempWallCtrlList.right.Init(Right is not null, close: false);
        tempWallCtrlList.bottom.Init(Down is not null, close: IsSideways(direction));
        tempWallCtrlList.left.Init(Left is not null, close: false);
    }
}
