namespace Kelvane;

// The pick-ups that act on the character: the magnet, the screen bomb and health.
public sealed partial class Player
{
    public const string HealEffect = "effect/heal", MagnetPath = "function/Magnet";
    const float MagnetSeconds = 20;

    static readonly Vector3 StrongMagnetScale = new(10, 20, 10);

    /// <summary>The health that its pick-up gives, which may go beyond <see cref="MaxHp"/>.</summary>
    public int HpItem = 100;

    /// <summary>Shows that the magnet is on.</summary>
    public SceneObject MagnetAura = null!;

    Vector3 magnetScale;

    public Screenbomb screenBomb { get; private set; } = null!;

    /// <summary>The area in which pick-ups are drawn to the character.</summary>
    public SceneObject tempMagent { get; private set; } = null!;

    public void GetItem(Collider other)
    {
        other.Owner.Send(nameof(Item.Pick));
        UsePowerUp(other.Get<Item>().ItemName);
        ObjectPool.me.DestoryObject(other.Owner);
    }

    public void Magnet(float time)
    {
        tempMagent.LocalScale = StrongMagnetScale;
        MagnetAura.Active = true;
        CancelInvoke(nameof(HideMagnet));
        Invoke(nameof(HideMagnet), time);
    }

    public void HideMagnet()
    {
        tempMagent.LocalScale = magnetScale;
        MagnetAura.Active = false;
    }

    void MakePowerUps()
    {
        screenBomb = GUtil.InstancePrefab(Screenbomb.TemplatePath, Vector3.Zero)!.Get<Screenbomb>();
        tempMagent = GUtil.InstancePrefab(MagnetPath, Position)!;
        magnetScale = tempMagent.LocalScale;

        var follower = tempMagent.Get<Fllow>();
        follower.target = Owner;
        follower.offsetY += Hull.Size.Y / 2;
    }

    void UsePowerUp(string name)
    {
        switch (name)
        {
            case Item.Star:
                Log.Info(name);
                break;
            case Item.Magnet:
                Magnet(MagnetSeconds);
                Startup.playSound(Sfx.PowerUp);
                break;
            case Item.Bomb:
                screenBomb.Bomb();
                break;
            case Item.Heart:
                Hp += HpItem;
                Attach(HealEffect, Centre);
                break;
        }
    }
}
