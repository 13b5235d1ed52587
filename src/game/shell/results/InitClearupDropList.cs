namespace Kelvane;

/// <summary>Builds an end screen's cells. They stay hidden until the screen reveals them.</summary>
public sealed class InitClearupDropList : Behaviour
{
    public const int Columns = 3;

    const float RowAllowance = 180, SpareHeight = 360;

    public UiRect ScrollContent = null!;

    public List<BattleDropItem> DropItemList { get; } = [];

    public void ShowDropItem()
    {
        LevelLoot.Show(CreateItem);
        ScrollContent.SizeDelta = ScrollContent.SizeDelta with { Y = DropItemList.Count / Columns * RowAllowance + SpareHeight };
    }

    public BattleDropItem CreateItem()
    {
        var cell = Resources.Template(Contant.UIDropItemPath)!.Instantiate(ScrollContent.Owner).Get<BattleDropItem>();
        DropItemList.Add(cell);
        return cell;
    }

    /// <summary>Destroys the cells and scrolls back to the top.</summary>
    public void Clear()
    {
        DropItemList.ForEach(cell => cell.Owner.Destroy());
        DropItemList.Clear();
        ScrollContent.AnchoredPosition = ScrollContent.AnchoredPosition with { Y = 0 };
    }
}
