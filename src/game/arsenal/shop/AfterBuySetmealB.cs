/*
 * Plays the reveal as a chain of callbacks that ShowEquipment1 starts: Shine fills a panel and
 * sets a named timer, Land flies the picture into it, GainIcon.Bounce brings it to size and Slide
 * moves the panel along. The end of each step starts the next, from Pieces[0] to Pieces[2], and
 * DoEnd then shows the close button. The callbacks take no arguments, so the later bag slots wait
 * in fields. BtnClose puts pictures and panels back where the next run expects them.
 */
namespace Kelvane;

/// <summary>The reveal of set meal B: each piece shines in the centre, drops into its panel and moves on.</summary>
public sealed class AfterBuySetmealB : Behaviour
{
    /// <summary>
    /// Panels enter at -546, slide to 0 and then to 546, so the glasses end at 546, the clothing at
    /// 0 and the safe cover where it came in.
    /// </summary>
    public const float PanelStep = 546;

    const float ShineSeconds = 0.7f, SlideSeconds = 0.3f;

    /// <summary>Where a panel first appears.</summary>
    public static readonly Vector2 PanelStart = new(-PanelStep, -2);

    /// <summary>The glasses, the clothing and the safe cover.</summary>
    public MealPiece[] Pieces = [];

    public SceneObject Light = null!, Btn_Close = null!, ParentNode = null!;

    // The bag slots of the pieces that are still to come.
    int closingIndex, dunIndex;

    public void ShowEquipment1(int glassIndex, int closingIndex, int dunIndex)
    {
        (this.closingIndex, this.dunIndex) = (closingIndex, dunIndex);
        Owner.Active = true;
        Shine(Pieces[0], E_PackageType.glasses, glassIndex, then: nameof(AfterEquip1));
    }

    public void BtnClose()
    {
        foreach (var piece in Pieces)
        {
            // Land left the picture inside its panel. It returns to ParentNode first, so that the
            // zero position set by PutBack is measured there.
            piece.Picture.Owner.SetParent(ParentNode, keepWorld: false);
            GainIcon.PutBack(piece.Picture);
            ClearEquipProperty(piece.PropertyList);
            piece.Rect.AnchoredPosition = PanelStart;
            piece.Owner.Active = piece.Picture.Owner.Active = false;
        }
        Owner.Active = Btn_Close.Active = false;
    }

    public static void SetEquipInfo(PackageItemData info, AttributeLines propertyList) => propertyList.SetEquipmentAttr(info);

    public static void ClearEquipProperty(AttributeLines propertyList) => propertyList.ClearAttr();

    public static int GetEmptyText(AttributeLines propertyList) => propertyList.GetEmptyIndex();

    void AfterEquip1() => Land(Pieces[0]).Then(OnEquip1Complete);
    void OnEquip1Complete() => GainIcon.Bounce(Pieces[0].Picture).Then(DoMoveEquip1);
    void DoMoveEquip1() => Slide(Pieces[0], 0).Then(ShowEquip2);

    void ShowEquip2() => Shine(Pieces[1], E_PackageType.clothing, closingIndex, then: nameof(AfterEquip2));
    void AfterEquip2() => Land(Pieces[1]).Then(OnEquip2Complete);
    void OnEquip2Complete() => GainIcon.Bounce(Pieces[1].Picture).Then(DoMoveEquip2);

    void DoMoveEquip2()
    {
        Slide(Pieces[0], PanelStep);
        // Both slides take 0.3 seconds, so waiting for this one is enough.
        Slide(Pieces[1], 0).Then(ShowEquip3);
    }

    void ShowEquip3() => Shine(Pieces[2], E_PackageType.safecover, dunIndex, then: nameof(AfterEquip3));
    void AfterEquip3() => Land(Pieces[2]).Then(OnEquip3Complete);
    void OnEquip3Complete() => GainIcon.Bounce(Pieces[2].Picture).Then(DoEnd);
    void DoEnd() => Btn_Close.Active = true;

    void Shine(MealPiece piece, E_PackageType bag, int slot, string then)
    {
        var item = Datapool.me.GetPackageItemData(bag, slot)!;
        // Show comes before the message below, which reads the name that it writes.
        piece.Show(item.equipment);
        SetEquipInfo(item, piece.PropertyList);
        Light.Active = piece.Picture.Owner.Active = true;
        Startup.ShowMessage(GUtil.GetLanguageString(Txt.Gained) + piece.Name.Text);
        Invoke(then, ShineSeconds);
    }

    Tween Land(MealPiece piece)
    {
        (Light.Active, piece.Owner.Active) = (false, true);
        // With the new parent set first, flying to zero ends at the panel's place for the picture.
        piece.Picture.Owner.SetParent(piece.PicturePos);
        return GainIcon.Fly(piece.Picture, Vector2.Zero);
    }

    static Tween Slide(MealPiece piece, float x) => piece.Rect.AnchorXTo(x, SlideSeconds);
}
