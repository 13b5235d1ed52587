/*
 * Draws one gun of the list from the player's data and opens the page that fits it. Init needs id;
 * it loads the gun's row, subscribes to part changes and calls Refush, which redraws the card. A
 * change of parts redraws only the cover of a gun that is not owned. Click leads to the upgrade
 * page for an owned gun and to the compose dialog for another.
 */
namespace Kelvane;

/// <summary>A card of the gun list: an owned gun with what can be done to it, or the blueprint of one to compose.</summary>
public sealed class UI_GunItem : Behaviour
{
    const string ReadyColour = "#52FD73FF", ShortColour = "#FBFAE8FF";

    static readonly Colour Silhouette = Colour.Hex(0x3c4488);

    /// <summary>The star-up mark looks only at the parts that a star takes.</summary>
    const int PartsTakenByStar = 3;

    public int id;

    public SceneObject[] bglist = null!;
    public Image GunImg = null!;
    public Label NameText = null!, LevelText = null!;
    public StarDisplay Star = null!;
    public SceneObject LevelIcon = null!, EquiIcon = null!, up = null!, CanAddStarIcon = null!;

    /// <summary>What covers the card of a gun that is not owned, with one of its two looks and the hint in its plate.</summary>
    public SceneObject None = null!, Locked = null!, Composable = null!;
    public Label NoneText = null!;

    public KDStruct.gun gun { get; private set; } = null!;
    public KDStruct.gunlevel leveldata { get; private set; } = null!;
    public int level { get; private set; } = 1;

    bool IsOwned => Datapool.me.GetGunHave(id);

    /// <summary>
    /// The plate around NoneText, so that text and plate show and hide together.
    /// </summary>
    SceneObject Hint => NoneText.Owner.Parent!;

    public void Init()
    {
        gun = StaticDataHelper.me.GetGunInfo(id);
        bglist.ShowColour(gun.Color);
        // Each call of Init adds a subscription and OnDestory removes one, so Init is to run once
        // for a card.
        Datapool.me.OnPartNumChanged += OnPartNumChanged;
        Refush();
    }

    public void OnDestory() => Datapool.me.OnPartNumChanged -= OnPartNumChanged;

    public void Refush()
    {
        var (pool, owned) = (Datapool.me, IsOwned);
        var stars = pool.GetGunStar(id);
        (level, leveldata) = (pool.GetGunLevel(id), pool.GetGunRow(id));
        GunImg.ShowGun(leveldata);
        (NameText.Text, LevelText.Text) = (gun.Name(), $"{level}");
        Star.Show(owned ? stars : 0);

        var starCost = GunCost.ToStar(leveldata);
        // ToStar lists four parts and this copy keeps the first three. IsMet is worked out at each
        // read, so it judges the shorter list, with the coins carried over unchanged.
        starCost = starCost with { Parts = starCost.Parts[..PartsTakenByStar] };
        up.Active = owned && level < Contant.maxGunLevel && GunCost.ToLevel(leveldata).IsMet;
        CanAddStarIcon.Active = owned && stars < Contant.MaxGunStarNumber && starCost.IsMet;
        LevelIcon.Active = owned;
        EquiIcon.Active = pool.SelectGunId == id;

        // The cover comes off first, so a gun composed since the last redraw loses it, along with
        // the silhouette colour.
        HideAllNone();
        if (!owned)
            ShowColorNone();
    }

    public void HideAllNone()
    {
        None.Active = Hint.Active = false;
        GunImg.Colour = Colour.White;
    }

    public void ShowColorNone()
    {
        var ready = CheckComposePart();
        None.Active = Hint.Active = true;
        (Composable.Active, Locked.Active, GunImg.Colour) = (ready, !ready, ready ? Colour.White : Silhouette);
        NoneText.Text = ready
            ? RichText.Coloured(GUtil.GetLanguageString(Txt.GunCanCompose), ReadyColour)
            : RichText.Coloured(GUtil.GetLanguageString(Txt.GunCannotCompose), ShortColour);
        // The badge is shared by the cards, so one that is not ready leaves it alone: another may
        // have lit it.
        if (ready && !Startup.me.gunContent.isShouldHideIcon)
            Startup.me.GunCanComposeIcon.Active = true;
    }

    public bool CheckComposePart() => GunCost.ToCompose(gun).IsMet;

    public void Click()
    {
        var startup = Startup.me;
        if (IsOwned)
        {
            startup.UpGradePage.Id = id;
            startup.UpGradePage.Owner.Active = true;
            startup.UI_GunList.Owner.Active = false;
        }
        else
        {
            // The id goes in first, because activating the dialog runs its Init, which reads it.
            startup.UI_GunCompose.Get<GunCompose>().id = id;
            startup.UI_GunCompose.Active = true;
        }
    }

    void OnPartNumChanged()
    {
        // An owned gun has no cover to update; its level and star marks change at the next Refush.
        if (!IsOwned)
            ShowColorNone();
    }
}
