namespace Kelvane;

// The effects that act on the gun in hand.

/// <summary>Puts rounds back in the magazine.</summary>
public sealed class Effect1 : Effect
{
    protected override void Start() => HeadTipPath = FormattableString.Invariant($"{HeadPop.BulletTip}{Number}");

    protected override void Apply()
    {
        if (Gun is { } gun && gun.TryGet<CommonFireRold>(out var magazine))
            magazine.Refill((int)Number);
    }
}

/// <summary>A free arrow, half-way to the next one.</summary>
public sealed class Effect2 : Effect
{
    protected override void Apply()
    {
        if (Gun is not BowWeapon bow)
            return;

        bow.Invoke(nameof(bow.DoFire), bow.Interval / 2);
        Log.Info(nameof(Effect2));
    }
}

/// <summary>Harpoons in place of pellets.</summary>
public sealed class Effect8 : Effect
{
    public const string Suffix = "_mao";

    protected override void Apply() => Gun?.BulletNameSuffix = Suffix;
}

/// <summary>The shotgun's tight spread.</summary>
public sealed class Effect10 : Effect
{
    protected override void Apply() => (Gun as ShotGunWeapon)?.SetFireList2();
}

/// <summary>The arrow that is about to leave pierces.</summary>
public sealed class Effect12 : Effect
{
    public const string BulletPath = "bullet/BowBulletThrough";

    protected override void Apply() => Gun?.BakBulletName = BulletPath;
}

/// <summary>The shot that is about to leave is a giant ball.</summary>
public sealed class Effect14 : Effect
{
    public const string BulletPath = "bullet/BounceBullet_Big";

    protected override void Apply() => Gun?.BakBulletName = BulletPath;
}
