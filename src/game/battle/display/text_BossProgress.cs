/*
 * Sets the bar to the boss's share of health on each update, and to full when disabled.
 */
namespace Kelvane;

/// <summary>Fills the boss bar.</summary>
public sealed class text_BossProgress : Behaviour
{
    public Image img = null!;

    protected override void Update() => img.Fill = Datapool.me.BossHp / Datapool.me.BossMaxHp;

    protected override void OnDisable() => img.Fill = 1;
}
