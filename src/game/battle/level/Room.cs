using System.Collections;

namespace Kelvane;

/// <summary>One room of a level's chain. It only holds state; what the player sees of it is <see cref="bg"/>.</summary>
public partial class Room : Behaviour
{
    const float OpenDelay = 0.5f;
    const float VictoryTitleDelay = 2;
    const float VictoryRestDelay = 1.1f;

    /// <summary>How often a won level looks whether its fallen player has been brought back, in seconds.</summary>
    const float ReliveWatchPeriod = 0.5f;

    // One mission asks for repeated clears of one level.
    const int RepeatedLevel = 5;
    const int RepeatMission = 4;

    /// <summary>The template of the start platform and of whatever else stands in the room.</summary>
    public string ItemPath = Taijie.TemplatePath;
    public string BackgroundPathPrefix = "levelbg/bg1";

    /// <summary>Coins come with their enemies' drops, not with the room.</summary>
    public string CoinName = "Item/coin1";

    WallCtrlList tempWallCtrlList = null!;

    public E_RoomType roomType { get; set; }
    public int x { get; set; }
    public int y { get; set; }

    /// <summary>The room before this one; the portal's is itself.</summary>
    public Room? from { get; set; }

    public Room? Up { get; private set; }
    public Room? Down { get; private set; }
    public Room? Left { get; private set; }
    public Room? Right { get; private set; }

    /// <summary>There is no fight here, or none any more.</summary>
    public bool IsCanPass { get; protected set; }

    public string BackGroundPath => BackgroundPathPrefix;

    /// <summary>When the level is laid out.</summary>
    public virtual void Init() => IsCanPass = roomType is E_RoomType.skillpoint or E_RoomType.portal;

    public virtual void OnEnterLevel()
    {
    }

    /// <summary>When the player enters a room that cannot be passed.</summary>
    public virtual void LevelBegin()
    {
    }

    /// <summary>For each death of an enemy that counts.</summary>
    public virtual void OnEnemyDie()
    {
    }

    public Room? Neighbour(E_DoorDirection direction) => direction switch
    {
        E_DoorDirection.up => Up,
        E_DoorDirection.right => Right,
        E_DoorDirection.down => Down,
        _ => Left,
    };

    /// <summary>Makes a room in an adjoining cell the neighbour on that side.</summary>
    public void SetDoor(Room? target)
    {
        if (Adjoins(target, 0, 1))
            Up = target;
        else if (Adjoins(target, 1, 0))
            Right = target;
        else if (Adjoins(target, 0, -1))
            Down = target;
        else if (Adjoins(target, -1, 0))
            Left = target;
    }

    /// <summary>Opens every door but the one that the player came by.</summary>
    public void Open()
    {
        Startup.playSound(Sfx.DoorsOpen);
        tempWallCtrlList.Open(!Adjoins(from, 0, 1), !Adjoins(from, 1, 0), !Adjoins(from, 0, -1), !Adjoins(from, -1, 0));
    }

    public void Close()
    {
        Startup.playSound(Sfx.DoorsClose);
        tempWallCtrlList.Close();
        tempWallCtrlList.CollderClose();
    }

    /// <summary>Counts the cleared room, and opens it or wins the level.</summary>
    public void Done()
    {
        var manager = LevelManager.me;
        var isLast = manager.doneRoom + 1 >= manager.battleRoomNumber;
        if (manager.IsOver)
            return;

        // A player who fell with the last enemy wins once brought back, so that no dialog lies over the victory.
        if (isLast && !Player.me.Owner.ActiveInTree)
        {
            Invoke(nameof(Done), ReliveWatchPeriod);
            return;
        }

        // A won level's award and bonus, its statistics and its passed mark reach the file in one write.
        Pref3.Hold(() =>
        {
            Pref3.Flush();
            manager.doneRoom++;
            if (!isLast)
            {
                Invoke(nameof(Open), OpenDelay);
                if (y % 2 == 0)
                    Datapool.me.level++;
            }
            else if (manager.TryEnd())
            {
                WinLevel(manager.CurrentLevelId);
            }
        });
    }

    /// <summary>Flies the player to the middle of the room and out of the top of the screen.</summary>
    public IEnumerator FinishLevel()
    {
        const float hoverY = 1.5f, outOfSightY = 15;
        var player = Player.me;
        player.Reset();
        Startup.me.HeadPop.Owner.Active = false;
        yield return Wait.Seconds(1);

        player.Owner.LocalScale = new(player.Position.X > 0 ? -1 : 1, 1, 1);
        TakeOff();
        player.Owner.MoveTo(new(0, hoverY, 0), 1).Ease(Ease.InOutQuad);
        yield return Wait.Seconds(1);

        player.Owner.MoveTo(new(player.Position.X, outOfSightY, 0), 2).Ease(Ease.InOutQuart);
    }

    bool Adjoins(Room? other, int stepX, int stepY) => other is not null && (other.x, other.y) == (x + stepX, y + stepY);

    void WinLevel(int levelId)
    {
        Item.PickAllDrops();
        Datapool.me.PassLevelAward();
        Startup.me.BloodWarning.Active = false;
        StartRoutine(FinishLevel());
        Startup.me.UI_VictoryClearup.ShowClearUpPage(VictoryTitleDelay, VictoryRestDelay);

        if (PlayerData.me.PassLevelNumber < levelId)
        {
            PlayerData.me.PassLevelNumber = levelId;
            GameCenterManager.me.SetCountLeaderboard(Leaderboards.FurthestLevel, levelId);
            Startup.me.UI_Achievement.Refresh();
        }
        if (levelId == RepeatedLevel && Startup.me.Overlay.mission.CurrentMissionId == RepeatMission)
            Datapool.me.PassLevel5Num++;
        Pref3.Flush();
    }
}
