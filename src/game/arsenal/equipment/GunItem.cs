/*
 * Shows one owned gun. Init sets the id and background, while Refush reads again what can change
 * later, such as the level, the stars and the carried mark. A press stores the id in the page's
 * CurrentSelectId, which EquipmentPage.BtnGunEquipped then makes the carried gun.
 */
namespace Kelvane;

/// <summary>A cell of the gun bag.</summary>
public sealed class GunItem : Behaviour, ICellButton
{
    /// <summary>A background for each colour of gun.</summary>
    public SceneObject[] bglist = [];
    public Image GunImg = null!;
    public Label Name = null!, levelNumber = null!;
    public StarDisplay Stars = null!;
    public SceneObject EquippedIcon = null!;

    public int id { get; private set; }

    public void Init(int gunId)
    {
        (id, Owner.Name) = (gunId, $"Gun{gunId}");
        bglist.ShowColour(StaticDataHelper.me.GetGunInfo(id).Color);
        Refush();
    }

    public void Refush()
    {
        GunImg.Sprite = Resources.Sprite(Datapool.me.GetGunRow(id).GunUIImgPath);
        Name.Text = StaticDataHelper.me.GetGunInfo(id).Name();
        levelNumber.Text = $"{Datapool.me.GetGunLevel(id)}";
        Stars.Show(Datapool.me.GetGunStar(id));
        EquippedIcon.Active = id == Datapool.me.SelectGunId;
    }

    public void OnClick()
    {
        var page = Startup.me.UI_Equipment;
        // Hiding comes first because it also puts out the two frames set next; the one round the
        // role's gun returns only if this cell's gun is carried.
        page.HideAllSelectFrame();
        page.SelectedGunFrame.Active = id == Datapool.me.SelectGunId;
        page.DisplaySelectFrame(Owner);
        page.CurrentSelectId = id;
        page.gunBag.DisplayGunDetail(id);
        page.ShowDetail(page.GunDetailPage);
    }
}
