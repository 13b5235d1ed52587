using System.Collections;

namespace Kelvane;

// The banners that name the level and announce a cleared room.
public sealed partial class LevelManager
{
    public const string LevelBanner = "effect/game_ui_done";
    public const string DoneBanner = "effect/game_ui_level_title";

    // Seconds: before a banner unrolls, until its text shows, and for which the cleared text and the level's name stay.
    public float TitleDelayTime = 0.5f;
    public float TitleShowTime = 0.143f;
    public float TitleHoldingTime = 2;
    public float DoneHoldingTime = 1;

    // The banners' own animations time how they hide, and how the cleared banner unrolls; these stay for the scene to set.
    public float TitleHideTime = 0.2f, DoneShowTime = 0.143f, DoneHideTime = 0.228f;

    public IEnumerator ShowLevelTitle() =>
        ShowTitle(LevelBanner, Startup.me.UI_title_levelUp, data.Name, DoneHoldingTime, Sfx.LevelTitle);

    public IEnumerator ShowDoneTitle() =>
        ShowTitle(DoneBanner, Startup.me.LevelTitle, Txt.RoomCleared, TitleHoldingTime, Sfx.RoomClear);

    public void ShowDoneText() => StartRoutine(ShowDoneTitle());

    /// <summary>The titles outlive the scene, so one that is showing when the level is left has to be taken down.</summary>
    protected override void OnDestroy() => Startup.me.UI_title_levelUp.Active = Startup.me.LevelTitle.Active = false;

    IEnumerator ShowTitle(string bannerPath, SceneObject title, int textId, float holdingTime, int soundId)
    {
        yield return Wait.Seconds(TitleDelayTime);
        var place = Startup.me.mainCamera.ScreenToWorld(Startup.me.UiCamera.WorldToScreen(title.Position));
        var banner = GUtil.InstancePrefab(bannerPath, place)!.Get<Animator>();
        banner.SetTrigger(Triggers.Show);
        Startup.playSound(soundId);

        yield return Wait.Seconds(TitleShowTime);
        title.Active = true;
        title.FindInChildren<Label>()!.Text = GUtil.GetLanguageString(textId);

        yield return Wait.Seconds(holdingTime);
        banner.SetTrigger(Triggers.Hide);
        title.Active = false;
    }
}
