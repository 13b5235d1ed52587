namespace Kelvane.Playtest;

public sealed partial class GameDriver
{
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
