using System.Globalization;

namespace Kelvane;

/// <summary>Shows one of the player's stores as "left / most", a few times a second.</summary>
public abstract class StoreLabel : ValueLabel<(float Left, float Most)>
{
    public float Interval = 0.1f;

    float lastupdate;

    protected override void Update()
    {
        if (Clock.Time < lastupdate + Interval)
            return;
        lastupdate = Clock.Time;
        Refresh();
    }

    // A shield recovers in tenths, whose rounding errors would otherwise show.
    protected override string Format((float Left, float Most) value) =>
        string.Create(CultureInfo.InvariantCulture, $"{value.Left:0.##} / {value.Most:0.##}");
}

/// <summary>The player's health.</summary>
public sealed class text_hp : StoreLabel
{
    protected override (float, float) Value => (Player.me.Hp, Player.me.MaxHp);
}

/// <summary>The player's shield.</summary>
public sealed class text_shiled : StoreLabel
{
    protected override (float, float) Value => (Player.me.Shield, Player.me.MaxShield);
}

/// <summary>Fills the health bar.</summary>
public sealed class image_hp : Behaviour
{
    public Image img = null!;

    protected override void Update() => img.Fill = (float)Player.me.Hp / Player.me.MaxHp;
}

/// <summary>Fills the shield bar.</summary>
public sealed class image_shield : Behaviour
{
    public Image img = null!;

    protected override void Update() => img.Fill = Player.me.Shield / Player.me.MaxShield;
}
