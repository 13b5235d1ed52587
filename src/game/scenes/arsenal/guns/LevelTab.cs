/*
 * Builds the gun page's level tab and wires it to an UpLevelEquipment component. Build creates the
 * component first, then passes it to helpers that store the images, labels, tables and buttons
 * they make in its fields, while button presses go back to its methods. Tips has to be called
 * after Build, because it writes its dialog into that same component. Init is subscribed to the
 * CoinWatch, so it runs each time Gained is raised.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The level tab: the gun on its turntable, its values now and next, the cogs, and the two buttons.</summary>
static class LevelTab
{
    const float DescriptionHeight = 86;
    const float CurrentX = 90, ArrowX = 220, NextX = 350;
    const float CostWidth = 324;

    static readonly GunStat[] Stats =
        [GunStat.Magazine, GunStat.Attack, GunStat.Reload, GunStat.Speciality, GunStat.CriticalChance, GunStat.CriticalDamage];

    /// <summary>
    /// The words reach full size at 0.22 s, the moment RefreshGunData is sent, so the new values
    /// come with the pop. They fade from 0.65 s and are clear at 0.9 s, when HideAnim is sent.
    /// "Words" must match the name that Effect gives its caption.
    /// </summary>
    static readonly Clip LevelUp = Clip.Once(0.9f)
        .Scale("Words", 0.4f, (0.22f, 1, Ease.OutBack))
        .Y("Words", 0, (0.9f, 110))
        .Alpha("Words", 1, (0.65f, 1), (0.9f, 0))
        .Send(0.22f, nameof(GunLevelupAnimEvent.RefreshGunData))
        .Send(0.9f, nameof(GunLevelupAnimEvent.HideAnim));

    static float TableHeight => 500 + SpareHeight * 0.45f;

    public static SceneObject Build()
    {
        // The tab is stacked from the bottom up: with no spare height the table ends at 906, the
        // description starts at 918 and the stage starts at 1004.
        var descriptionY = GunPage.TableY + TableHeight + 12;
        var zoom = 1 + SpareHeight / 1200;
        var root = Layer("UpLevelPage").Hidden().With(out UpLevelEquipment tab).With(out CoinWatch watch).Add(
            Box("Stage").Fill(0, 0, 0, descriptionY + DescriptionHeight).Add(
                Workbench.Turntable("Turntable", Palette.Cyan, out tab.GunImg).Scaled(0.94f * zoom).At(0, 18),
                Stars(320 * zoom).At(0, -218 * zoom).Take(out tab.Stars),
                Picture("gunsmith/medal").At(-415, -170 - SpareHeight / 3)
                    .Add(Workbench.Level("Level", 44, Palette.Cream, out tab.GunLevelText)),
                Effect().Take(out tab.GunLevelUpAnim)),
            Paragraph("GunDesc", 33, Workbench.Width - 40, DescriptionHeight).Tinted(Palette.Mist)
                .Pin(Align.Bottom, 0, descriptionY).Take(out tab.GunDesc),
            Comparison(tab).Pin(Align.Bottom, 0, GunPage.TableY).Take(out tab.NormalGunDetail),
            FinalValues(tab).Pin(Align.Bottom, 0, GunPage.TableY).Take(out tab.MaxLevelGunDetail),
            Costs(tab).Pin(Align.Bottom, 0, GunPage.CostsY).Take(out tab.PartGroup),
            GunPage.Finished(Txt.GunMaxLevel).Pin(Align.Bottom, 0, GunPage.CostsY + 24).Take(out tab.MaxText),
            Buttons(tab).Pin(Align.Bottom, 0, GunPage.ButtonsY),
            Workbench.HelpButton("LevelHelp", tab.OpenTips));
        watch.Gained += tab.Init;
        return root;
    }

    public static SceneObject Tips(UpLevelEquipment tab) => Dialog(
        "Tips", Txt.LevelTipsTitle, 980, 1040, tab.CloseTips,
        Workbench.Advice(Txt.LevelTips, 880, 290).At(0, 275),
        Cells("Cogs", 1, 880, 170, 14).At(0, -165).Add(UpgradePart.Grades.Select(part =>
            Well("Cog", 880, 170).Add(
                Icon(part.IconPath, 130).Pin(Align.Left, 24),
                Caption(part.Name, 44, 670, Align.Left).Pin(Align.Left, 180, 34),
                Label("Use", 34, 680, Align.Left).Plain().Tinted(Palette.Mist).Saying(part.Desc).Pin(Align.Left, 180, -30)))))
        .Take(out tab.Tips);

    static SceneObject Effect() => Box("GunLevelUpAnim").At(0, 40).Hidden()
        .With<GunLevelupAnimEvent>().Playing(LevelUp).Heard(Sfx.LevelUp)
        .Add(
            Workbench.Burst(Palette.Green, Contant.JuniorPartIconPath, 0.5f),
            Caption(Txt.GunLevelUp, 100, 800).Named("Words").Tinted(Palette.Green));

    /// <summary>
    /// The heading uses the same x values as the columns, so each level stands over its values.
    /// Arrow and GreyArrow share one spot, so showing one without hiding the other draws them over
    /// each other.
    /// </summary>
    static SceneObject Comparison(UpLevelEquipment tab) => GunStatTable.Build(
        "NormalGunDetail", Workbench.Width, TableHeight, Stats,
        line => [GunStatTable.Value("Current", CurrentX, out line.Current!), GunStatTable.Value("Next", NextX, out line.Next)],
        out tab.Properties,
        Workbench.Level("CurrentLevel", 44, Palette.Cream, out tab.CurrentGunLevel).At(CurrentX, 0),
        Icon("ui/icon/onward", 56).At(ArrowX, 0).Playing(Clip.Loop(1).Sway("", 6)).Take(out tab.Arrow),
        Icon("ui/icon/next", 44).At(ArrowX, 0).Tinted(Palette.Mist.WithAlpha(0.4f)).Take(out tab.GreyArrow),
        Workbench.Level("NextLevel", 44, Palette.Green, out tab.NextGunLevel).At(NextX, 0));

    /// <summary>
    /// This table has the place and size of Comparison, so the two must not be shown together. Its
    /// lines set Current and leave Next alone, so code that fills MaxLevelProperties can't count on
    /// a Next label.
    /// </summary>
    static SceneObject FinalValues(UpLevelEquipment tab) => GunStatTable.Build(
        "MaxLevelGunDetail", Workbench.Width, TableHeight, Stats,
        line => [GunStatTable.Value("Final", NextX, out line.Current!).Tinted(Palette.Gold)],
        out tab.MaxLevelProperties,
        Caption(Txt.GunFinalValues, 42, 800).Tinted(Palette.Gold));

    static SceneObject Costs(UpLevelEquipment tab)
    {
        // Three cells of 324 and two gaps of 14 make 1000, the whole Workbench.Width. Each pass
        // has its own grade and cell, so a cell's hold callback and icon stay tied to its own
        // part.
        var row = Row("PartGroup", CostWidth, Workbench.CostHeight, 14).Add(Enumerable.Range(1, 3).Select(grade =>
            Workbench.Cost($"UpdatePart{grade}", CostWidth, out var cell)
                .OnHold(() => tab.ShowPartDetailPage(grade), tab.HidePartDetailPart)
                .Also(_ => cell.PartIcon.Sprite = Resources.Sprite(UpgradePart.OfGrade(grade).IconPath))));
        tab.UpdateParts = row.AllInChildren<PartDetailPage>();
        return row;
    }

    /// <summary>
    /// Carry at 376, the gap of 24 and Upgrade at 600 add up to 1000, so widening one button means
    /// narrowing the other.
    /// </summary>
    static SceneObject Buttons(UpLevelEquipment tab) => Box("Buttons", Workbench.Width, Workbench.ButtonHeight)
        .With<Huddle>(row => row.Gap = 24)
        .Add(
            Button("Carry", Tone.Cyan, 376, Workbench.ButtonHeight, tab.BtnEquGun, Label("Text", 54, 320))
                .Sounding(Sfx.ReloadDone).Take(out tab.Btn_EquGun).Take(out tab.EquGunText),
            Workbench.PayButton("Upgrade", 600, Txt.GunUpgrade, tab.DoUpgrade, out tab.UpdateGold)
                .UnderHole(Holes.Upgrade).Take(out tab.Btn_DoUpgrade).Take(out tab.UpLevelBtn));
}
