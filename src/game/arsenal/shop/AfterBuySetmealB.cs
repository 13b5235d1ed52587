using System.Collections;

namespace Kelvane;

/// <summary>The reveal of set meal B: each piece shines in the centre, drops into its panel and moves on.</summary>
public sealed class AfterBuySetmealB : Behaviour
{
    public const float PanelStep = 546, LargeScale = 2;

    const float ShineSeconds = 0.7f, FlightSeconds = 0.4f, BounceSeconds = 0.4f, SlideSeconds = 0.3f;

    /// <summary>Where a panel first appears.</summary>
    public static readonly Vector2 PanelStart = new(-PanelStep, -2);

    /// <summary>The glasses, the clothing and the safe cover.</summary>
    public MealPiece[] Pieces = [];

    public SceneObject Light = null!, Btn_Close = null!, ParentNode = null!;

    public void ShowEquipment1(int glassIndex, int closingIndex, int dunIndex)
    {
        Owner.Active = true;
        StartRoutine(Reveal(
            Datapool.me.GetPackageItemData(E_PackageType.glasses, glassIndex)!,
            Datapool.me.GetPackageItemData(E_PackageType.clothing, closingIndex)!,
            Datapool.me.GetPackageItemData(E_PackageType.safecover, dunIndex)!));
    }

    public void BtnClose()
    {
        foreach (var piece in Pieces)
        {
            piece.Picture.Owner.SetParent(ParentNode, keepWorld: false);
            (piece.Picture.Rect.AnchoredPosition, piece.Picture.Owner.LocalScale) = (Vector2.Zero, new(LargeScale));
            piece.Rect.AnchoredPosition = PanelStart;
            piece.Owner.Active = piece.Picture.Owner.Active = false;
        }
        Owner.Active = Btn_Close.Active = false;
    }

    IEnumerator Reveal(params PackageItemData[] items)
    {
        foreach (var (number, piece) in Pieces.Index())
        {
            var picture = piece.Picture.Owner;
            piece.Fill(items[number]);
            Light.Active = picture.Active = true;
            Startup.ShowMessage(GUtil.GetLanguageString(Txt.Got) + piece.Name.Text);
            yield return Wait.Seconds(ShineSeconds);

            (Light.Active, piece.Owner.Active) = (false, true);
            picture.SetParent(piece.PicturePos);
            yield return picture.Rect.AnchorTo(Vector2.Zero, FlightSeconds).Ease(Ease.InOutQuad);
            yield return picture.ScaleTo(1, BounceSeconds).Ease(Ease.OutBounce);
            if (piece == Pieces[^1])
                break;

            for (var shown = 0; shown <= number; shown++)
                Pieces[shown].Rect.AnchorXTo((number - shown) * PanelStep, SlideSeconds);
            yield return Wait.Seconds(SlideSeconds);
        }
        Btn_Close.Active = true;
    }
}
