namespace Kelvane;

/// <summary>A part that a cost asks for: its icon and count, and its description while it is held down.</summary>
public sealed class PartDetailPage : Behaviour
{
    public Image PartIcon = null!;
    public Label Count = null!;
    public SceneObject PagePos = null!;

    /// <summary>0 for no part.</summary>
    public int PartId { get; set; }

    /// <summary>The part last described.</summary>
    public KDStruct.Part? part { get; private set; }

    public void Show(int partId, string count)
    {
        (PartId, Count.Text) = (partId, count);
        PartIcon.Sprite = Resources.Sprite(StaticDataHelper.me.GetPartData(partId).IconPath);
    }

    public void OnPointerDown()
    {
        if (PartId == 0)
            return;
        part = StaticDataHelper.me.GetPartData(PartId);
        PopUps.ShowDetail(part, PagePos);
    }

    public void OnPointerUp() => PopUps.HideDetails();
}
