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

    public int StarsToOpen => Kind + 1;

    public bool IsOpen => Datapool.me.GetGunStar(EquipmentSetJewel.me.id) >= StarsToOpen;

    /// <summary>What the save holds here. <see cref="StoneItem.info"/> lags behind it while a jewel is dropping in.</summary>
    public PackageItemData? Saved => Datapool.me.GetGunEquipStoneInfo(EquipmentSetJewel.me.id, Kind);

    public static string PicturePath(int kind) => $"arsenal/socket{kind}";

    public override void OnClick()
    {
        if (info is null)
            EquipmentSetJewel.me.ShowCellTypeMessage(this);
        else
            base.OnClick();
    }

    protected override void Draw()
    {
        (Lock.Active, Light.Active, UI_Plus.Active) = (!IsOpen, IsOpen, IsOpen && info is null);
        StoneImg.Owner.Active = Star.Owner.Active = info is not null;
        if (info is null)
            return;
        StoneImg.Sprite = Resources.Sprite(info.store.CellIncoPath);
        Star.Show(info.store.Star);
    }
}
