namespace Kelvane;

/// <summary>One of a gun's three sockets. It takes the jewels of its own kind, once the gun has the stars to open it.</summary>
public sealed class JewelSocket : StoneItem
{
    /// <summary>The kind of jewel, which is also the socket's number: 1 to 3.</summary>
    public int Kind;

    public SceneObject Lock = null!, UI_Plus = null!, Light = null!;
    public Image StoneImg = null!;
    public StarDisplay Star = null!;
    public PutOnStoneAnimEvent StoneEquipmentAnim = null!;

    public bool IsOpen => SocketPanel.IsOpen(EquipmentSetJewel.me.id, Kind);

    /// <summary>What the save holds here. <see cref="StoneItem.info"/> lags behind it while a jewel is dropping in.</summary>
    public PackageItemData? Saved => Datapool.me.GetGunEquipStoneInfo(EquipmentSetJewel.me.id, Kind);

    protected override StarDisplay Stars => Star;

    public static string PicturePath(int kind) => $"arsenal/socket{kind}";

    public override void OnClick()
    {
        if (info is null)
            EquipmentSetJewel.me.ExplainSocket(this);
        else
            base.OnClick();
    }

    protected override void Draw()
    {
        (Light.Active, StoneImg.Owner.Active) = (IsOpen, info is not null);
        if (info is null)
        {
            HideStar();
            return;
        }
        UI_Plus.Active = false;
        StoneImg.Sprite = Resources.Sprite(info.store.CellIncoPath);
        DisplayStar(info.store.Star);
    }
}
