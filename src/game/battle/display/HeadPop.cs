namespace Kelvane;

/// <summary>What floats above the player's head: the rounds left or the reload bar, and short tips.</summary>
public sealed class HeadPop : Behaviour, IDrawScope
{
    public const string BulletTip = "headtip/headtip_bulletup";
    public const string PowerUpTip = "headtip/headtip_powerup";

    /// <summary>Entry k serves a magazine of k + 1 rounds, and the last one any that is larger.</summary>
    public SceneObject[] FireNumberList = [];
    public ReloadBar reloadBar = null!;
    public SceneObject TipCotainer = null!;

    readonly Dictionary<string, HeadTip> holderList = [];

    public FireNumber? fireNumber { get; private set; }
    public int CurrentFireNumber { get; private set; }

    protected override void Update()
    {
        if (DeveloperKeys.Pressed(Key.U))
            Tip(BulletTip + 1, "");
        if (DeveloperKeys.Pressed(Key.I))
            Tip(PowerUpTip, "");
    }

    protected override void OnDisable()
    {
        foreach (var tip in holderList.Values)
            tip.RemoveAfter(0);
        holderList.Clear();
    }

    /// <summary>It does not hang in the air over a player who has fallen.</summary>
    bool IDrawScope.Enter(ref DrawScope scope) => Player.me.Exists() && Player.me.Owner.ActiveInTree;

    public void SetFireNumber(int max)
    {
        CurrentFireNumber = Math.Clamp(max, 1, FireNumberList.Length);
        for (var i = 0; i < FireNumberList.Length; i++)
            FireNumberList[i].Active = i == CurrentFireNumber - 1;
        fireNumber = FireNumberList[CurrentFireNumber - 1].Get<FireNumber>();
    }

    public void SetBulletNumber(int current, int max)
    {
        if (fireNumber is null || max != CurrentFireNumber)
            SetFireNumber(max);
        fireNumber!.Owner.Active = true;
        reloadBar.Owner.Active = false;
        fireNumber.SetNumber(current, max);
    }

    public void SetReloadPercent(float percent)
    {
        GUtil.HideGameObject(fireNumber?.Owner);
        reloadBar.Owner.Active = true;
        reloadBar.SetPercent(percent);
    }

    /// <summary>Shows a tip. With a name, one that does not remove itself is held until <see cref="Hide"/>.</summary>
    public void Tip(string path, string tipname)
    {
        if (holderList.ContainsKey(tipname))
            return;

        var tip = ObjectPool.me.InstancePrefab(path, Position).Get<HeadTip>();
        tip.Owner.Parent = TipCotainer;
        tip.Begin();
        if (tip.AutoDestory || tipname == "")
            tip.RemoveAfter(tip.LifeTime);
        else
            holderList[tipname] = tip;
    }

    public void Hide(string tipname)
    {
        if (!holderList.Remove(tipname, out var tip))
            return;
        tip.Fade();
        tip.RemoveAfter(tip.FadeTime);
    }
}
