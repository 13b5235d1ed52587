namespace Kelvane;

/// <summary>Lists what was picked up, one line under the other. A message that finds no free line is dropped.</summary>
public sealed class UI_BattleMsg : Behaviour
{
    const float CloseUpTime = 0.2f;

    /// <summary>The lines, each with a <see cref="UI_BattleMsgItem"/> and a name of its own.</summary>
    public UiRect[] MsgList = [];

    public int firstMsgItemPosY;
    public float padding = 10;

    // Seconds.
    public float BgMoveYTime = 0.06f;
    public float ContentMoveXTime = 10.15f;
    public float StartMoveOut = 2.3f;
    public float moveOutTime = 0.2f;

    /// <summary>The lines now shown, oldest first.</summary>
    public List<UiRect> MoveMsgList { get; } = [];

    public void ShowMsg(string content, string iconPath) => Show(line => line.Init(content, iconPath));

    public void ShowMsgWithoutIcon(string content) => Show(line => line.InitWithoutIcon(content));

    public UiRect? GetFreeMsgObj() => Array.Find(MsgList, line => !line.Owner.Active);

    public int GetIndex(string name) => MoveMsgList.FindIndex(line => line.Owner.Name == name);

    public void DeleteMoveMsgItem(string name)
    {
        if (GetIndex(name) is >= 0 and var index)
            MoveMsgList.RemoveAt(index);
        for (var i = 0; i < MoveMsgList.Count; i++)
            MoveMsgList[i].AnchorYTo(PlaceOf(MoveMsgList[i], i), CloseUpTime);
    }

    public float PlaceOf(UiRect line, int index) => firstMsgItemPosY - index * (line.Size.Y + padding);

    void Show(Action<UI_BattleMsgItem> fill)
    {
        if (GetFreeMsgObj() is not { } free)
            return;
        var line = free.Get<UI_BattleMsgItem>();
        fill(line);
        MoveMsgList.Add(free);
        line.MoveIn(GetIndex(free.Owner.Name));
    }
}
