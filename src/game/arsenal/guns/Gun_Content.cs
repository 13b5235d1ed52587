namespace Kelvane;

/// <summary>The six entries of the gun list.</summary>
public sealed class Gun_Content : Behaviour
{
    public const string EntryPath = "ui/gunitem";

    /// <summary>While the list is open, its entries do not light the badge that leads to it.</summary>
    public bool isShouldHideIcon;

    protected override void OnEnable() => Refush();

    public void InitGuns()
    {
        CreateGun(1).With<FindTargetPanel>(marker => marker.id = Holes.FirstGun);
        for (var id = 2; id <= Contant.gunNumber; id++)
            CreateGun(id);
    }

    public SceneObject CreateGun(int id)
    {
        var entry = GUtil.InstancePrefab(EntryPath)!;
        entry.SetParent(Owner, keepWorld: false);
        (entry.Name, entry.LocalPosition, entry.LocalScale) = ($"Gun{id}", Vector3.Zero, Vector3.One);
        var item = entry.Get<UI_GunItem>();
        item.id = id;
        item.Init();
        return entry;
    }

    public void Refush()
    {
        foreach (var entry in Owner.Children)
            entry.Get<UI_GunItem>().Refush();
    }
}
