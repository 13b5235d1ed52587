namespace Kelvane;

/// <summary>
/// The pop-ups that show while a cell is held. Bind a <c>Show</c> and <see cref="HideDetails"/> with <c>OnHold</c>;
/// <c>Kit.ItemCell</c> has an anchor for them.
/// </summary>
public static class PopUps
{
    const float ScreenMargin = 16;

    /// <summary>Describes an item at an anchor. Without a view, only an upgrade part shows anything.</summary>
    public static void ShowDetail(PackageItemData? item, E_DropItemType kind, SceneObject anchor, float tabletScale = 1)
    {
        if (item is null && kind <= E_DropItemType.part)
            return;

        var isJewel = kind == E_DropItemType.stone;
        if (isJewel)
            Startup.me.DropStoneDetail.Init(item!);
        else
            Startup.me.DropCommonDetail.Init(item, kind);
        Place(isJewel ? Startup.me.DropStoneDetail.Owner : Startup.me.DropCommonDetail.Owner, anchor, tabletScale);
    }

    /// <summary>Describes a part that is in no bag.</summary>
    public static void ShowDetail(KDStruct.Part part, SceneObject anchor) =>
        ShowDetail(new PackageItemData { part = part }, E_DropItemType.part, anchor);

    /// <summary>Describes a jewel that is in no bag, with the least that its attribute can roll.</summary>
    public static void ShowDetail(KDStruct.Stone jewel, SceneObject anchor)
    {
        var view = new PackageItemData { store = jewel, AttrType1 = jewel.AttributeType, Attr1 = jewel.AttributeNumberDown1 };
        ShowDetail(view, E_DropItemType.stone, anchor);
    }

    public static void HideDetails()
    {
        foreach (var popUp in (SceneObject[])[Startup.me.DropCommonDetail.Owner, Startup.me.DropStoneDetail.Owner])
            (popUp.Active, popUp.LocalScale) = (false, Vector3.One);
    }

    /// <summary>Shows any pop-up above every page, its pivot as near the anchor as keeps it wholly on the screen.</summary>
    public static void Place(SceneObject popUp, SceneObject anchor, float tabletScale = 1)
    {
        var layer = Startup.me.DialogNode;
        popUp.SetParent(layer, keepWorld: false);
        popUp.Active = true;
        popUp.LocalScale = new(GUtil.IsIpad() ? tabletScale : 1);
        popUp.Position = anchor.Position;

        var (screen, bounds) = (layer.Rect.WorldBounds, popUp.Rect.WorldBounds);
        var margin = new Vector2(ScreenMargin * layer.Scale.X);
        var shift = Vector2.Clamp(Vector2.Zero, screen.Min + margin - bounds.Min, screen.Max - margin - bounds.Max);
        popUp.Position += shift.WithZ();
    }
}
