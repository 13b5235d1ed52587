namespace Kelvane;

/// <summary>One of the two boxes on the ad track, with the gauge of the ads that earn it.</summary>
public sealed class AdBoxGauge : Behaviour
{
    /// <summary>The ads that earn the box, which is also the box's name in <see cref="UI_Shop.OpenBoxPage"/>.</summary>
    public int Ads;

    /// <summary>Both boxes share one count: this one is gone once so many have been opened today.</summary>
    public int GoneAfter;

    public int HintId;

    public Image CountImg = null!;
    public Label Count = null!, Tips = null!;
    public SceneObject CanOpenEffect = null!, Invitation = null!;
    public SceneObject Mask = null!, Padlock = null!, Tick = null!;

    public bool CanOpen => IsEarned && Datapool.me.OpenBoxCount < GoneAfter;

    bool IsEarned => Datapool.me.AdGetBoxCount >= Ads;

    public void Show()
    {
        var watched = Math.Min(Datapool.me.AdGetBoxCount, Ads);
        var isGone = IsEarned && !CanOpen;
        (CanOpenEffect.Active, Invitation.Active, Mask.Active) = (CanOpen, CanOpen, !CanOpen);
        (Padlock.Active, Tick.Active) = (!isGone, isGone);
        Tips.Text = GUtil.GetLanguageString(isGone ? Txt.BoxOpenedToday : HintId);
        (CountImg.Fill, Count.Text) = ((float)watched / Ads, $"{watched}");
    }
}
