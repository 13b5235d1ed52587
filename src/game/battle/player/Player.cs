using Thrumwell;

namespace Kelvane;

/// <summary>
/// The fighting character. It cannot walk: every tap is a jump and a shot. Contacts reach it as messages from the relays of its
/// template. Its origin is at its feet, and at scale (1, 1, 1) it faces left.
/// </summary>
public sealed partial class Player : Behaviour, IPauseListener
{
    public const string WeaponFolder = "Weapon/", GunPictureFolder = "gunimg_small/";

    // The parts of a role that show its gun.
    public const string HeldGun = "gun_front", SlungGun = "gunback";

    // The animator's triggers and its one boolean.
    public const string IdleTrigger = "idle", JumpTrigger = "jump", FallTrigger = "xialuo", FlyTrigger = "fly";
    public const string ClingTrigger = "onwall", WallShotTrigger = "onwall_shoot", LoadedFlag = "hasbullet";

    public const string PickUpEffect = "effect/effect_pickup";

    public static Player me = null!;

    public Animator anim = null!;
    public Body rig = null!;
    public BoxCollider Hull = null!;

    /// <summary>The parent of the gun.</summary>
    public SceneObject FireCotainer = null!;
    public SpriteRenderer GunPicture = null!;

    /// <summary>Kicks the figure back at each shot, over whatever the animator is playing.</summary>
    public ClipPlayer Recoil = null!;

    // What the magazine reads: a chance, a share of the next reload, and seconds a jump.
    public float Skill_DontSubtractBulletRate, Skill_NextReloadFastRate, Skill_ReloadJumpSubtractTime;

    public float FirePerSecond = 3;

    /// <summary>The shell equips the selected gun instead.</summary>
    public string DefaultWeapon = "Weapon/shotgun1";

    /// <summary>Jumps set the velocity outright, so no force is left to tune.</summary>
    public float ForgeVertical, ForgeHorizontal;

    /// <summary>Input is taken and damage is possible.</summary>
    public bool IsCantouch { get; set; }

    public PlayerAttrData AttrData { get; set; } = new();

    public Weapon? currentWeapon { get; private set; }
    public Guard_RPG? RpgGuard { get; set; }

    // The skills of the jewels in the three sockets.
    public Stone? stone1 { get; private set; }
    public Stone? stone2 { get; private set; }
    public Stone? stone3 { get; private set; }

    public float LastShootTime { get; private set; }

    /// <summary>The middle of the body, which is what enemies should aim at.</summary>
    public Vector3 Centre => Position + new Vector3(0, Hull.Size.Y / 2, 0);

    protected override void Awake()
    {
        me = this;
        WallFrictionParticle.Stop();
        MakePowerUps();
        KelvaneEventMgr.me.addEventCallBack(E_Event.ItemCollection, OnCollection);
        Startup.me.HeadPop.Get<Fllow>().target = Owner;
    }

    protected override void Start() => this.JoinPauses();

    protected override void Update()
    {
        // A won level has put the warning away, and a character flying out of it is in no danger.
        Startup.me.BloodWarning.Active = Hp < MaxHp * LowHealthShare && !LevelManager.me.IsOver;
        if (LevelManager.me.IsPause)
            return;
        RecoverShield();

        if (IsCantouch && !ConversationMask.me.FullScreenMask.Active)
        {
            CheckTouch();
            CheckKeyDown();
        }
        if (Input.KeyPressed(Key.Space))
            SlipWall();
        CheckWall();
    }

    protected override void OnDestroy()
    {
        KelvaneEventMgr.me.removeEventListener(E_Event.ItemCollection, OnCollection);
        OnPoolDestroy();
    }

    public void OnPoolDestroy() => this.LeavePauses();

    public void Resume()
    {
        var lost = LevelManager.me.PausedFor;
        lastRecoverHp += lost;
        LastShootTime += lost;
        LastTouchTime += lost;
    }

    public static string TemplateOf(int role) => $"player/player_{role}";

    /// <summary>Takes up the gun of a template. An earlier gun is not removed.</summary>
    public void Equip(string path)
    {
        if (Resources.TryTemplate(path) is null)
            return;

        var gun = ObjectPool.me.InstancePrefab(path, Position);
        currentWeapon = gun.Get<Weapon>();
        FirePerSecond = 1 / currentWeapon.FireInterval;
        FireCotainer.Add(gun);
        (gun.LocalPosition, gun.LocalRotation, gun.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void UnEquip()
    {
        ObjectPool.me.DestoryObject(currentWeapon?.Owner);
        currentWeapon = null;
    }

    /// <summary>Attaches the skills of the jewels in the carried gun.</summary>
    public void InitStone() => (stone1, stone2, stone3) = (AttachSkill(1), AttachSkill(2), AttachSkill(3));

    public void SetIsHaveBullet(bool has) => anim.SetBool(LoadedFlag, has);

    public void GetWeapon(Collider other)
    {
        var name = other.Get<WeaponItem>().WeaponName;
        Equip(WeaponFolder + name);
        GunPicture.Sprite = ObjectPool.me.GetSprite(GunPictureFolder + name);
        ObjectPool.me.DestoryObject(other.Owner);
    }

    public void GetCoin(Collider other)
    {
        Datapool.me.Coin += other.Get<Coin>().Number;
        ObjectPool.me.DestoryObject(other.Owner);
    }

    public void EnterDoor(Collider other)
    {
        E_DoorDirection? direction = other.Owner.Name switch
        {
            "door_up" => E_DoorDirection.up,
            "door_right" => E_DoorDirection.right,
            "door_down" => E_DoorDirection.down,
            "door_left" => E_DoorDirection.left,
            _ => null,
        };
        if (direction is { } way)
            LevelManager.me.EnterDoor(way);
    }

    void Fire()
    {
        LastShootTime = Clock.Time;
        if (currentWeapon is null)
            return;
        TapticManager.Impact(ImpactFeedback.Light);
        if (currentWeapon.IsCanFire)
            Recoil.Play();
        else
            Startup.playSound(Sfx.EmptyClick);
        currentWeapon.Fire();
    }

    void OnCollection(E_Event id, object? value)
    {
        var muzzle = currentWeapon?.FireList[0] ?? FireCotainer;
        Attach(PickUpEffect, Position with { Y = muzzle.Position.Y });
    }

    Stone? AttachSkill(int socket)
    {
        var jewel = Datapool.me.GetGunEquipStoneInfo(Datapool.me.SelectGunId, socket);
        if (jewel is null || jewel.store.SkillId == 0)
            return null;

        var stone = Owner.AddComponent<Stone>();
        stone.Init(jewel.TypeId);
        return stone;
    }

    SceneObject Attach(string effect, Vector3 position)
    {
        var obj = ObjectPool.me.InstancePrefab(effect, position);
        obj.Parent = Owner;
        return obj;
    }
}
