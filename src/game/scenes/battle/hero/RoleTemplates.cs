using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>Each role as a fighter, as the avatar in the town and as the avatar on a page.</summary>
sealed class RoleTemplates : ITemplateSet
{
    const float TownScale = 1.25f;

    /// <summary>Enough for a stack of hearts to make up for a hit on the last planet.</summary>
    const int HeartHealth = 400;

    /// <summary>Narrower and lower than the picture, so that a near miss is a miss.</summary>
    static readonly Vector2 HullSize = new(0.7f, 1.3f);

    public void Register(Catalog catalog)
    {
        foreach (var role in Enumerable.Range(1, Contant.RoleCount))
        {
            catalog.Add(Player.TemplateOf(role), () => Fighter(role));
            catalog.Add(UIPlayer.TownTemplateOf(role),
                () => Avatar(role, TownScale).With<MoveToTargetBySpeed>().With<UIPlayer>());
            catalog.Add(UIPlayer.PageTemplateOf(role), () => Avatar(role, scale: 1));
        }
    }

    static SceneObject Fighter(int role)
    {
        var fighter = Node("Player").Tagged(Tags.Player, Layers.Player).Ordered(Orders.Player).With(out Player player);

        // A jump in the air is cut to MaxVelocity_Y. The surplus is for the hop up a wall, which gets a fifth and is dragged.
        (player.velocityVertical, player.velocityHorizontal) = (50, 4.8f);
        player.WallCheckLayerMask = Physics.Mask(Layers.Wall);
        player.HpItem = HeartHealth;

        player.Stance = RoleRig.Build(role).Add(WallDust().Take(out player.WallFrictionParticle));
        fighter.Add(MagnetAura().Take(out player.MagnetAura), player.Stance)
            .With(out player.rig, body => (body.Mass, body.Drag) = (3, Player.AirDrag))
            .With(out player.Hull, box => (box.Size, box.Offset) = (HullSize, new(0, HullSize.Y / 2)))
            .With(out player.anim, Animate)
            .With(out player.hurteffect);

        fighter.Child(RoleRig.Figure)
            .With(out player.hurteffect.render)
            .With(out player.Recoil, kick => (kick.Clip, kick.PlayOnEnable) = (RoleClips.Recoil, false));
        fighter.Child(RoleRig.Eyes)
            .With(out player.hurteffect.Wince, eyes => (eyes.Clip, eyes.PlayOnEnable) = (RoleClips.Wince(role), false));
        fighter.Child(RoleRig.HeldGun).Take(out player.GunPicture).Add(Node("FireCotainer").Take(out player.FireCotainer));
        fighter.Child(RoleRig.Hands).With<EmptyGunPose>(pose => pose.Character = player.anim);
        return AddRelays(fighter);
    }

    static void Animate(Animator animator) => animator
        .State(Player.IdleTrigger, RoleClips.Idle)
        .State("land", RoleClips.Land, then: Player.IdleTrigger).On(Player.IdleTrigger, to: "land")
        .State(Player.JumpTrigger, RoleClips.Jump, then: Player.FallTrigger)
        .State(Player.FallTrigger, RoleClips.Fall)
        .State(Player.ClingTrigger, RoleClips.Cling)
        .State(Player.WallShotTrigger, RoleClips.WallShot, then: Player.ClingTrigger)
        .State(Player.FlyTrigger, RoleClips.Fly)
        .SetBool(Player.LoadedFlag, true);

    static SceneObject AddRelays(SceneObject fighter)
    {
        Bump(nameof(Player.OnWall), Tags.Wall);
        Bump(nameof(Player.StopLandEnter), Tags.Land);
        Bump(nameof(Player.OnTop), Tags.Top);
        Harm(nameof(Player.HitJianci), Tags.Spikes);
        Harm(nameof(Player.HitEnemy), Tags.EnemyTouch);
        Harm(nameof(Player.HitEnemyBullet), Tags.EnemyShot);
        return fighter
            .Telling(nameof(Player.GetItem), Tags.Item)
            .Telling(nameof(Player.GetCoin), Tags.Coin)
            .Telling(nameof(Player.GetWeapon), Tags.Weapon)
            .Telling(nameof(Player.EnterDoor), Tags.Door);

        void Bump(string message, string tag) =>
            fighter.With<CollisionMessage3D>(relay => (relay.messageName, relay.tags) = (message, [tag]));

        // What still touches the character when its invincibility ends hurts again.
        void Harm(string message, string tag) => fighter.Telling(message, tag)
            .With<TriggerMessage2D>(relay => (relay.messageName, relay.tags, relay.type) = (message, [tag], E_TriggerType.stay));
    }

    /// <summary>Faces right. It holds its gun while it stands, and slings it on its back to run.</summary>
    static SceneObject Avatar(int role, float scale)
    {
        const string slung = RoleRig.Chest + "/" + Player.SlungGun;

        var avatar = Node("Avatar",
            Picture("role/fx/shadow").Scaled(scale),
            RoleRig.Build(role).Scaled(-scale, scale));
        avatar.Child(RoleRig.Chest).Add(RoleRig.GunPicture(Player.SlungGun).At(0.24f, 0.14f).Turned(-116).Hidden());
        avatar.Child(slung).SiblingIndex = 0;
        return avatar.Ordered(Orders.Player).With<Animator>(animator => animator
            .State(Triggers.Idle, RoleClips.Idle)
            .State(Triggers.Run, RoleClips.Run().Hide(RoleRig.HeldGun).Show(slung)));
    }

    static SceneObject WallDust() => Node("dust").At(HullSize.X / 2, 0.1f).Emitting("fx/puff", dust =>
    {
        (dust.Colour, dust.WorldSpace) = (Palette.Cream.WithAlpha(0.7f), true);
        (dust.Rate, dust.Burst, dust.Direction, dust.Spread) = (18, 5, 115, 50);
        (dust.Life, dust.Speed, dust.Size, dust.EndSize) = ((0.25f, 0.45f), (0.6f, 1.8f), (0.14f, 0.26f), 0.4f);
    });

    static SceneObject MagnetAura() => Picture("role/fx/field").At(0, 0.75f).Hidden()
        .Playing(Clip.Loop(0.7f).Scale("", 1.7f, (0.7f, 0.7f, Ease.InQuad)).Alpha("", 0, 0.7f, 0).Spin("", 1 / 6f));
}
