namespace Kelvane;

/// <summary>The slot of one kind of equipment beside the role.</summary>
public sealed class EquippedEquiment : Behaviour, ICellButton
{
    public E_PackageType equimentType;
    public ItemCell Cell = null!;

    /// <summary>The shadow of what belongs in the slot, while it is empty.</summary>
    public SceneObject Hint = null!;

    public PackageItemData? info { get; private set; }

    /// <summary>Null empties the slot.</summary>
    public void Init(PackageItemData? pi)
    {
        info = pi;
        Cell.Show(pi);
        Hint.Active = pi is null;
    }

    public void ClearData() => Init(null);

    public void OnClick()
    {
        if (info is not null)
            Startup.me.UI_Equipment.equimentBag.Select(info, Owner);
    }
}
