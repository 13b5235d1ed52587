using KDStruct;

namespace Kelvane;

/// <summary>Runs one level: enters it, takes the player from room to room, and pauses and resumes the fight.</summary>
public sealed partial class LevelManager : Behaviour
{
    public static LevelManager me = null!;

    public SceneObject Arrow_up = null!, Arrow_down = null!, Arrow_left = null!, Arrow_right = null!;

    /// <summary>The triggers in the doorways, which the player tells apart by their names.</summary>
    public SceneObject door_up = null!, door_right = null!, door_down = null!, door_left = null!;

    /// <summary>What the scene shows until a level starts.</summary>
    public SceneObject startBg = null!;

    /// <summary>A fighting room's last wave is beaten.</summary>
    public Action? OnRoomClear { get; set; }

    /// <summary>The player has passed a door, and the next room has been entered.</summary>
    public Action? OnEnterDoor { get; set; }

    public Action? OnPause { get; set; }
    public Action? OnResume { get; set; }

    /// <summary>0 until a level is entered.</summary>
    public int CurrentLevelId { get; private set; }
    public level data { get; private set; } = new();

    public Room currentRoom { get; private set; } = null!;

    /// <summary>The room left through the last door; null in the first room.</summary>
    public Room? LastRoom { get; private set; }

    /// <summary>The rooms cleared so far, of the <see cref="battleRoomNumber"/> that win the level.</summary>
    public int doneRoom { get; set; }
    public int battleRoomNumber { get; private set; }

    /// <summary>The level has been won or lost.</summary>
    public bool IsOver { get; private set; }

    public bool IsPause { get; private set; }
    public float PauseTime { get; private set; }
    public float PauseRealtime { get; private set; }

    /// <summary>The game time that passed in the pause that has just ended.</summary>
    public float PausedFor { get; private set; }

    protected override void Awake() => me = this;

    public void EnterLevel(int levelid)
    {
        Startup.me.BattleParticle.Active = true;
        var player = Player.me;
        player.AttrData = Datapool.me.GetPlayerAttribute();
        player.MaxHp = player.Hp = (int)player.AttrData.Hp;
        player.MaxShield = player.Shield = (int)player.AttrData.Shield;
        player.ShieldRecover = player.AttrData.ShieldRecoverTime;

        CurrentLevelId = levelid;
        IsOver = false;
        CreateTopMap();
        currentRoom.EnterRoom(E_DoorDirection.down);

        Datapool.me.ResetSkillValues();
        player.InitStone();
        KelvaneEventMgr.me.DispatchEvent(E_Event.StoneInited);
        StartRoutine(ShowLevelTitle());
        Datapool.me.SetDropBudgets();
        ConversationController.me.PlayOnce(StoryKeys.EnterLevel(levelid), data.StoryEnter);
    }

    /// <summary>Ends the level. Only the first caller gets true, and only that one opens its end screen.</summary>
    public bool TryEnd()
    {
        if (IsOver)
            return false;
        return IsOver = true;
    }

    public void EnterDoor(E_DoorDirection direction)
    {
        CloseAllDoor();
        LastRoom = currentRoom;
        currentRoom.OutRoom(direction);
        currentRoom = currentRoom.Neighbour(direction)!;
        currentRoom.EnterRoom(direction);
        OnEnterDoor?.Invoke();
        DestoryBg();
    }

    public void CloseAllDoor() => door_up.Active = door_right.Active = door_down.Active = door_left.Active = false;

    /// <summary>The chain never leads down, so the rooms below are done with.</summary>
    public void DestoryBg()
    {
        foreach (var room in RoomList.Where(room => room.y < currentRoom.y))
            room.DestoryBg();
    }

    public void Pause()
    {
        SoundManager.Me.PauseBgm();
        Clock.Scale = 0;
        (PauseTime, PauseRealtime) = (Clock.Time, Clock.RealTime);
        IsPause = true;
        OnPause?.Invoke();
    }

    public void Resume()
    {
        SoundManager.Me.ContinueBgm();
        Clock.Scale = 1;

        // A relive resumes without a pause, and must not put every timer off by the time since the last one.
        PausedFor = IsPause ? Clock.Time - PauseTime : 0;
        IsPause = false;
        OnResume?.Invoke();
    }

    public void ResetPause() => OnPause = OnResume = null;

    /// <summary>Lets a player who has been brought back fight on.</summary>
    public void ReLive()
    {
        PlayerBegin();
        Resume();
    }

    public void PlayerBegin() => Player.me.Begin();

    public void SetPlayerToCenter()
    {
        Player.me.OffWall();
        Player.me.Position = Arena.Start;
    }

    public void ChangeLevelUI()
    {
        Startup.me.UI_Gaming.Active = true;
        Startup.me.UI_Prepare.Active = false;
    }
}
