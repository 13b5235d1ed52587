namespace Kelvane;

// What can be done with the selected jewel. Each of these is saved at once.
public sealed partial class EquipmentSetJewel
{
    public SceneObject ComposeDialog = null!, DecomposeDialog = null!;
    public JewelFlourish ComposeEffect = null!, DecomposeEffect = null!;

    public void BtnLock()
    {
        if (CurrentStone is not { } jewel)
            return;
        jewel.Locked = !jewel.Locked;
        Pref3.Flush();
        CheckIsLock(jewel);
    }

    /// <summary>Sets the selected jewel. One that was in its socket takes its place in the bag.</summary>
    public void BtnEquipStone()
    {
        // A guide calls this whether or not the button shows.
        if (CurrentStone is not { Equiped: false } jewel || SocketFor(jewel) is not { IsOpen: true } socket)
            return;

        var old = socket.Saved;
        jewel.Equiped = true;
        if (old is not null)
        {
            old.Equiped = false;
            socket.Refresh(jewel);
        }
        if (SearchStoneBagIndex(jewel.GUID) is >= 0 and var cell)
            BagCell(cell).Refresh(old);
        Datapool.me.SetGunEquipStoreGUID(id, socket.Kind, jewel.GUID);
        socket.StoneEquipmentAnim.Play(jewel.store);
        Pref3.Flush();

        SelectedFrame.Active = false;
        Describe(jewel);
    }

    public void BtnDisassembly()
    {
        if (CurrentStone is not { } jewel)
            return;
        foreach (var socket in EquippedStone.Where(socket => socket.Saved?.index == jewel.index))
        {
            Datapool.me.SetGunEquipStoreGUID(id, socket.Kind, "");
            socket.StoneEquipmentAnim.HideAnim();
        }
        jewel.Equiped = false;
        Pref3.Flush();
        InitStonePackage();
        LoadStoneEquipped();
    }

    public void BtnCompose() => ComposeDialog.Active = CurrentStone is not null;

    public void CloseComposeDialog() => ComposeDialog.Active = false;

    public void BtnComfirmCompose()
    {
        if (CurrentStone is not { } jewel)
            return;
        var serial = jewel.GUID;
        // The page shows the outcome only once it stands, so that a compose taken back never shows as made.
        Pref3.Hold(() =>
        {
            Datapool.me.ComposeStore(jewel.index);
            Pref3.Flush();
        });
        CloseComposeDialog();
        BtnSort();
        LoadStoneEquipped();

        // Composing makes a new jewel, so the old one is still there only if it was refused.
        if (Datapool.me.GetStoneInfo(serial) is not null)
            return;
        var made = StaticDataHelper.me.GetStoreData(jewel.store.ID + KDStruct.RowId.JewelStarStep);
        Celebrate(ComposeEffect, made, $"{made.Star}");
    }

    public void BtnDecompose() => DecomposeDialog.Active = CurrentStone is not null;

    public void CloseDecomposeDialog() => DecomposeDialog.Active = false;

    public void BtnComfirmDecompose()
    {
        if (CurrentStone is not { } jewel || !CanDecompose(jewel))
            return;
        Pref3.Hold(() =>
        {
            Datapool.me.DecomposeStore(jewel.index);
            Datapool.me.DecomposeStoneCount++;
            Pref3.Flush();
        });
        CloseDecomposeDialog();
        CurrentSelected!.ClearData();
        ClearStoneData();
        Celebrate(DecomposeEffect, jewel.store, $"+{jewel.store.DecomposeNumber}");
    }

    static bool CanDecompose(PackageItemData jewel) => !jewel.Locked && !jewel.Equiped;

    void Celebrate(JewelFlourish effect, KDStruct.Stone jewel, string outcome)
    {
        HideFlourishes();
        effect.Play(jewel, outcome);
    }

    void HideFlourishes()
    {
        ComposeEffect.Hide();
        DecomposeEffect.Hide();
    }
}
