namespace Kelvane;

/// <summary>A part that a cost asks for: its icon and count, and its description while it is held down.</summary>
public sealed class PartDetailPage : Behaviour
{
    public Image PartIcon = null!;
    public Label Count = null!;
    public SceneObject PagePos = null!;

    /// <summary>0 for no part.</summary>
    public int PartId { get; set; }

    public void Show(int partId, string count)
    {
        (PartId, Count.Text) = (partId, count);
        PartIcon.Sprite = Resources.Sprite(StaticDataHelper.me.GetPartData(partId).IconPath);
    }

    public void OnPointerDown()
    {
        if (PartId != 0)
            PopUps.ShowDetail(StaticDataHelper.me.GetPartData(PartId), PagePos);
    }

    public void OnPointerUp() => PopUps.HideDetails();
}
