/*
 * Shows a gun at its present stars beside the same gun one star higher, with the cost that lies
 * between. Init reads both table rows into leveldata and nextleveldata, and the three property
 * methods print from those rows, so they need Init to have loaded them. The id must be set before
 * the tab is enabled, since OnEnable calls Init. DoAddStar buys the star and then runs Init again,
 * which redraws the tab from the changed data.
 */
namespace Kelvane;

/// <summary>The tab that gives a gun its next star.</summary>
public sealed class EquipmentEvolution : Behaviour
{
    public int id;

    public StarDisplay CurrentStar = null!, NextStar = null!;
    public Image CurrentGunImg = null!, NextGunImgl = null!;
    public Image DetailCurrentGunImg = null!, DetailNextGunImg = null!;
    public GunStatLine[] Properties = null!;

    public PartDetailPage[] Parts = null!;
    public Button Btn_DoAddStar = null!;
    public Label AddStarGold = null!;

    /// <summary>All that leads to the next star, and what stands in its place at the last.</summary>
    public SceneObject[] MaxLevelHideObj = null!, MaxLevelShowObj = null!;
    public Image FinalGunImg = null!;
    public SceneObject StarUpEffect = null!;

    public KDStruct.gunlevel leveldata { get; private set; } = null!;
    public KDStruct.gunlevel nextleveldata { get; private set; } = null!;

    protected override void OnEnable() => Init();

    /// <summary>
    /// An effect left active would show again with the tab, though no star had been gained since.
    /// </summary>
    protected override void OnDisable() => StarUpEffect.Active = false;

    public void Init()
    {
        var stars = Datapool.me.GetGunStar(id);
        // Capped so that the lookup below never asks for a star past the last: with a maximum of
        // 5, 4 stars give 5 and 5 stars give 5 again.
        var nextStars = Math.Min(stars + 1, Contant.MaxGunStarNumber);
        leveldata = Datapool.me.GetGunRow(id);
        nextleveldata = StaticDataHelper.me.GetGunLevelData(id, Datapool.me.GetGunLevel(id), nextStars)!;

        SetActiveWhenMaxLevel(stars < Contant.MaxGunStarNumber);
        CurrentStar.Show(stars);
        NextStar.Show(nextStars);
        foreach (var image in (Image[])[CurrentGunImg, DetailCurrentGunImg, FinalGunImg])
            image.ShowGun(leveldata);
        foreach (var image in (Image[])[NextGunImgl, DetailNextGunImg])
            image.ShowGun(nextleveldata);
        SetCurrentProperty();
        SetNextProperty();
        SetPromoteNum();

        var cost = GunCost.ToStar(leveldata);
        // Cells and parts are paired by position and the longer list is cut, so a part without a
        // cell is not shown, yet it still counts in cost.IsMet.
        foreach (var (cell, part) in Parts.Zip(cost.Parts))
            cell.Show(part.PartId, part.Text);
        (Btn_DoAddStar.Interactable, AddStarGold.Text) = (cost.IsMet, cost.CoinText);
    }

    public void SetCurrentProperty() => Array.ForEach(Properties, line => line.ShowCurrent(leveldata));

    public void SetNextProperty() => Array.ForEach(Properties, line => line.ShowNext(nextleveldata));

    public void SetPromoteNum() => Array.ForEach(Properties, line => line.ShowChange(leveldata, nextleveldata));

    /// <summary>
    /// The flag is true below the last star, the reverse of what the name suggests.
    /// </summary>
    public void SetActiveWhenMaxLevel(bool state)
    {
        foreach (var obj in MaxLevelHideObj)
            obj.Active = state;
        foreach (var obj in MaxLevelShowObj)
            obj.Active = !state;
    }

    public void DoAddStar()
    {
        var added = false;
        Pref3.Hold(() =>
        {
            added = Datapool.me.AddStarGun(id);
            Pref3.Flush();
        });

        // Shown only once the star stands.
        StarUpEffect.Active = false;
        // Set after the line above has switched it off, so an effect still active from the last
        // star is enabled anew.
        StarUpEffect.Active = added;
        Init();
        Startup.me.CreateUIPlayer1();
    }
}
