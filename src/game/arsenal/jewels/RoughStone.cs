namespace Kelvane;

/// <summary>Keeps the label on its object at the number of rough stones.</summary>
public sealed class RoughStone : Behaviour
{
    Label RoughStoneText = null!;
    int? shown;

    protected override void Awake() => RoughStoneText = Get<Label>();

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (shown == Datapool.me.RoughStore)
            return;
        shown = Datapool.me.RoughStore;
        RoughStoneText.Text = $"{shown}";
    }
}
