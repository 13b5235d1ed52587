namespace Kelvane.Playtest;

// The gunsmith's pages.
public sealed partial class GameDriver
{
    /// <summary>Goes from the town to the jewel tab of the first gun.</summary>
    public void OpenJewelTab()
    {
        Visit("Gunsmith");
        Tap(Startup.me.gunContent.Owner.Children[0]);
        Tap("JewelsTab");
    }

    /// <summary>Has the jewel tab show what has changed behind its back.</summary>
    public void ReopenJewelTab()
    {
        Tap("LevelTab");
        Tap("JewelsTab");
    }

    /// <summary>Shows one of the spare gun panels, such as "gunhave", to which no button leads.</summary>
    public T OpenOldPanel<T>(string name, int gun = 1) where T : SpareGunPanel
    {
        var root = GUtil.InstancePrefab($"ui/{name}")!;
        root.SetParent(Startup.me.DialogNode, keepWorld: false);
        root.LocalPosition = default;
        root.Rect.SetOffsets(default, default);
        var panel = root.Get<T>();
        (panel as SpareGunCard)?.id = gun;
        root.Active = true;
        Wait(0.3f);
        return panel;
    }
}
