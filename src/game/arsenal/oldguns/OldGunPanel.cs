namespace Kelvane;

/// <summary>
/// A panel of the older arsenal, which no page opens at present: a coloured card with a line of text, filled each time it is
/// shown. Its own words are in Chinese only.
/// </summary>
public abstract class OldGunPanel : Behaviour
{
    public SceneObject[] bglist = null!;
    public Label Line = null!;

    public abstract void Init();

    public void Close() => Owner.Active = false;

    protected override void OnEnable() => Init();

    protected void ShowCard(int colour, string line)
    {
        bglist.ShowColour(colour);
        Line.Text = line;
    }
}

/// <summary>An older panel whose card shows a gun.</summary>
public abstract class OldGunCard : OldGunPanel
{
    public int id;
    public Image GunImg = null!;

    public KDStruct.gun gun { get; private set; } = null!;

    protected void ShowGun(string afterName = "")
    {
        gun = StaticDataHelper.me.GetGunInfo(id);
        GUtil.SetGunImg(id, GunImg);
        ShowCard(gun.Color, gun.Name() + afterName);
    }
}
