namespace Kelvane;

/// <summary>One piece of the reward burst: it flies out from the centre, shrinks away and leaves a sparkle.</summary>
public sealed class CoinEffect : Behaviour
{
    public const string SparkleTrigger = "playeffect";

    const float ShrinkTime = 0.15f; // seconds

    public Animator anim = null!;
    public Image Coin = null!;

    public float LeftMaxPos = -550, RightMaxPos = 550;
    public float TopMaxPos = 950, BottomMaxPos = -950;
    public float TimeMin = 0.3f, TimeMax = 0.8f; // seconds
    public float ScaleMin = 1, ScaleMax = 2;

    protected override void OnEnable()
    {
        var target = new Vector2(GUtil.Range(LeftMaxPos, RightMaxPos), GUtil.Range(BottomMaxPos, TopMaxPos));
        Coin.Owner.LocalScale = new(GUtil.Range(ScaleMin, ScaleMax));
        Rect.AnchorTo(target, GUtil.Range(TimeMin, TimeMax)).Ease(Ease.OutCirc).Then(StartToSmall);
    }

    // An earlier burst's end can cut this one short, and nothing of the flight may carry over into the next.
    protected override void OnDisable()
    {
        Owner.KillTweens();
        CancelInvoke();
        Rect.AnchoredPosition = Vector2.Zero;
        Coin.Alpha = 1;
        Coin.Owner.Active = true;
        anim.Owner.Active = false;
    }

    void StartToSmall()
    {
        Coin.Owner.ScaleTo(0, ShrinkTime).Then(OnToSmallComplete);
        Invoke(nameof(FadeCoin), ShrinkTime / 2);
    }

    void FadeCoin() => Coin.FadeTo(0, ShrinkTime);

    void OnToSmallComplete()
    {
        Coin.Owner.Active = false;
        anim.Owner.Active = true;
        anim.SetTrigger(SparkleTrigger);
    }
}
