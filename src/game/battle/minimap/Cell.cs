/*
 * Shows a grid place as empty or as a room, driven by Board.ResetData, which clears the cells and
 * then calls SetType, SetDoor and Select on those whose coordinates match a room.
 */
namespace Kelvane;

/// <summary>One place of the minimap's grid.</summary>
public sealed class Cell : Behaviour
{
    public int x, y;
    public Board board = null!;

    public Image img = null!;
    public Label txt = null!;
    public Image door_up = null!, door_right = null!, door_down = null!, door_left = null!;
    public Image Player = null!;

    protected override void Awake() => HideDoors();

    public void Clear()
    {
        img.Sprite = board.empty;
        txt.Text = "";
        HideDoors();
        Select(false);
    }

    public void SetType(int levelType)
    {
        if (img is null)
            Log.Info("img null");
        if (board is null)
            Log.Info("board null");
        if (img is not null && board is not null)
            img.Sprite = board.normal;

        // Enemy rooms fall to the default and carry no label, so 1 gives an empty text while 3
        // gives the portal's.
        txt.Text = (E_RoomType)levelType switch
        {
            E_RoomType.Boss => GUtil.GetLanguageString(Txt.MinimapBoss),
            E_RoomType.skillpoint => GUtil.GetLanguageString(Txt.MinimapTreasure),
            E_RoomType.portal => GUtil.GetLanguageString(Txt.MinimapPortal),
            _ => "",
        };
    }

    /// <summary>Shows the marks of the given sides, and hides none.</summary>
    public void SetDoor(bool up, bool right, bool down, bool left)
    {
        // Or-ing keeps a mark that is already lit, so a passage that no longer exists vanishes
        // only if Clear ran first.
        door_up.Owner.Active |= up;
        door_right.Owner.Active |= right;
        door_down.Owner.Active |= down;
        door_left.Owner.Active |= left;
    }

    public void Select(bool isselect) => Player.Owner.Active = isselect;

    void HideDoors() => door_up.Owner.Active = door_right.Owner.Active = door_down.Owner.Active = door_left.Owner.Active = false;
}
