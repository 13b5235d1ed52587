namespace Kelvane;

// Carrying, wearing, taking off and selling. The detail panel may show an item of another kind than the open tab's,
// so each of these goes by the item's own kind.
public sealed partial class EquipmentPage
{
    /// <summary>Plays on the stage when the role gets something new to carry or wear.</summary>
    public SceneObject Flourish = null!;

    public void BtnGunEquipped()
    {
        var before = Datapool.me.GetPlayerAttribute();
        Datapool.me.SelectGunId = CurrentSelectId;
        Pref3.Flush();

        gunBag.RefreshItem();
        DisplayEquipmentInfo();
        Startup.me.CreateUIPlayer1();
        Startup.me.CreateEquipmentAvatar();
        ShowTwoSelectFrame();
        gunBag.EquipCaption.Text = GUtil.GetLanguageString(Txt.GunNowEquipped);
        Celebrate(before);
    }

    public void BtnEquippedEquiment()
    {
        if (equimentBag.CurrentSelectItem is not { } item)
            return;

        var before = Datapool.me.GetPlayerAttribute();
        var slot = SlotOf(item.PackageType);
        Wear(slot, item);
        BtnEquimentTag(slot.Owner);
        Celebrate(before);
    }

    /// <summary>Lets go of what a slot holds, if anything: the bag lists it again from its next redraw.</summary>
    public static void CheckEquimentCellIsEmpty(EquippedEquiment equippedCell) => equippedCell.info?.Equiped = false;

    public void Btn_EquimentPutOff()
    {
        if (equimentBag.CurrentSelectItem is not { } item)
            return;

        var slot = SlotOf(item.PackageType);
        if (!equimentBag.Owner.Active || equimentType != item.PackageType)
            BtnEquimentTag(slot.Owner);
        Wear(slot, null);
        equimentBag.TakeBack(item);
        LoadRoleProperty();
    }

    public void Btn_ShowSellDialog()
    {
        if (equimentBag.CurrentSelectItem is not { } item)
            return;
        SellEquiment.Init(item);
        SellEquiment.Owner.Active = true;
    }

    public void BtnSell()
    {
        if (SellEquiment.info is not { } item || !Datapool.me.SellEquip(item.PackageType, item.index))
        {
            Log.Info("卖出失败");
            return;
        }

        Pref3.Flush();
        equimentBag.CellOf(item)?.ClearData();
        SellEquiment.Btn_Close();
        SelectNothing();
    }

    public void BtnSortBag() => equimentBag.InitEquimentBag();

    /// <summary>Changes what a slot holds. Both items' flags and the worn serial reach the file together.</summary>
    static void Wear(EquippedEquiment slot, PackageItemData? item)
    {
        CheckEquimentCellIsEmpty(slot);
        item?.Equiped = true;
        PlayerData.me.SetEquipGUID(slot.equimentType, item?.GUID ?? "");
        Pref3.Flush();
        slot.Init(item);
    }

    void Celebrate(PlayerAttrData before)
    {
        RollFrom(before);
        Flourish.Active = false;
        Flourish.Active = true;
    }

    // A flourish plays whenever it is shown, which it must not do with the page's next opening.
    protected override void OnDisable() => Flourish.Active = false;
}
