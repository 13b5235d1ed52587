namespace Kelvane;

// From the tap on the start screen into the town; on the first launch, by way of the introduction.
public sealed partial class Startup
{
    const int FirstCoins = 500, FirstJuniorParts = 20;
    const int FirstRole = 1, FirstGun = 1, FirstGunStars = 2;

    // The stories of the introduction.
    const int AnsweredStory = 171, DeclinedStory = 173, AlarmStory = 1, RoomStory = 3, OpeningStory = 27;

    const float SlideInSeconds = 0.5f;
    const float SignIconY = -100;

    public StartUI startUI = null!;
    public CameraEffectCtrl MainCameraEffect = null!, UICameraEffect = null!;

    /// <summary>The dark bands above and below the picture, until the game is entered.</summary>
    public SceneObject VideoMask1 = null!, VideoMask2 = null!;
    public SceneObject PhonePage = null!;

    /// <summary>Keeps the town and the tavern's page out of sight behind the introduction.</summary>
    public SceneObject IntroductionSky = null!;

    /// <summary>These wait outside the screen until the game is entered.</summary>
    public UiRect MainPageButton = null!, SignIcon = null!;

    /// <summary>Marks the first launch as done, and hands out what a new player starts with.</summary>
    public static void GrantStartingKit()
    {
        var state = Datapool.me;
        state.SetRoleHave(FirstRole);
        state.SelectGunId = FirstGun;
        state.SetGunHave(FirstGun);
        state.SetGunLevel(FirstGun, 1);
        state.SetGunStar(FirstGun, FirstGunStars);
        state.UpdateSelectGunData();
        state.UpdatePart1 = FirstJuniorParts;
        (state.Coin, state.Coin2) = (FirstCoins, 0);

        // Last, so that no save holds the mark without the grants.
        state.IsFirstEnterGame = 1;
        Pref3.Flush();
    }

    public void EnterGame()
    {
        SoundManager.Me.PlayBgm(SoundManager.TownMusic);
        if (Datapool.me.IsFirstEnterGame == 0 && !HasBeenPlayed())
            BeginIntroduction();
        else if (!Pref3.GetBool(StoryKeys.Opening, false))
            PlayOpeningStory();

        VideoMask1.Active = VideoMask2.Active = false;
        TimeCompare.me.CheckTimeUpdateData();
        Datapool.me.UpdateSelectGunData();
        gunContent.InitGuns();
        UI_Achievement.InitAllItem();
        MainPageButton.AnchorYTo(0, SlideInSeconds);
        SignIcon.AnchorYTo(SignIconY, SlideInSeconds);
        UI_CoinBar.Rect.AnchorYTo(0, SlideInSeconds);
    }

    /// <summary>
    /// A save that shows play has had its first launch, even if its mark was lost: the mark is set again, and the starting
    /// kit is not given over the player's progress.
    /// </summary>
    static bool HasBeenPlayed()
    {
        if (PlayShown() is not { } shown)
            return false;
        Log.Warning($"The save had lost its first-launch mark, but it shows {shown}: the mark is set again, nothing granted");
        Datapool.me.IsFirstEnterGame = 1;
        Pref3.Flush();
        return true;
    }

    /// <summary>What in the save shows play, if anything does. It reads without storing defaults, to leave a new save new.</summary>
    static string? PlayShown()
    {
        var levels = Enumerable.Range(0, Contant.LevelCount + 1).ToArray();
        string[] stories =
        [
            StoryKeys.Opening,
            .. Enum.GetValues<E_ConditionGuideType>().Select(guide => StoryKeys.Guide((int)guide)),
            .. levels.Select(StoryKeys.EnterLevel),
            .. levels.Select(StoryKeys.LeaveLevel),
        ];
        SavedCount[] statistics =
        [
            SaveKeys.RoomsPassed, SaveKeys.EnemiesKilled, SaveKeys.CoinsGained, SaveKeys.BossesKilled,
            SaveKeys.EquipmentCollected, SaveKeys.Deaths, SaveKeys.TopScore,
        ];
        return Pref3.GetInt(SaveKeys.LevelsPassed.Key) > 0 ? "a level passed"
            : Enumerable.Range(FirstGun + 1, Contant.gunNumber - FirstGun).Any(Datapool.me.GetGunHave) ? "a gun beyond the first"
            : stories.Any(Pref3.GetBool) ? "a story seen"
            : statistics.Any(statistic => Pref3.GetInt(statistic.Key) > 0) ? "a battle's statistics"
            : Pref3.GetInt(SaveKeys.Coins.Key) > 0 || Pref3.GetInt(SaveKeys.Diamonds.Key) > 0 ? "coins or diamonds"
            : null;
    }

    public void PlayVideo(int videoid) => App.Host.PlayMovie($"{videoid}.mp4");

    public void HidePhonePagePlayVideo(bool IsAnswer)
    {
        PhonePage.Active = false;
        ConversationController.me.PlayStory(IsAnswer ? AnsweredStory : DeclinedStory, PlayVideo3);
    }

    void BeginIntroduction()
    {
        GrantStartingKit();
        OpenTavern();
        UIChangeMask.Get<Canvas>().Enabled = false;
        Datapool.me.isPlayFootsteps = false;
        SoundManager.Me.PauseBgm();
        CreateUIPlayer1();
        UI_CoinBar.Active = false;
        PlayVideo(1);
        PhonePage.Active = IntroductionSky.Active = true;
    }

    void PlayVideo3()
    {
        PlayVideo(3);
        ConversationController.me.PlayStory(AlarmStory, PlaySecondVideo);
    }

    void PlaySecondVideo()
    {
        PlayVideo(2);
        ConversationController.me.RoomImg.Active = true;
        ConversationController.me.PlayStory(RoomStory, AfterSecondVideo);
    }

    void AfterSecondVideo()
    {
        ConversationController.me.RoomImg.Active = IntroductionSky.Active = false;
        UIChangeMask.Get<Canvas>().Enabled = true;
        SoundManager.Me.ContinueBgm();
        UI_CoinBar.Active = true;
        Datapool.me.isPlayFootsteps = true;

        // A quick reader gets here before the avatar has reached the tavern.
        SkipTavernWalk();
        UI_Tavern.OnMaskAnimCallBack();
        PlayOpeningStory();
    }

    static void PlayOpeningStory()
    {
        ConversationController.me.storageKey = StoryKeys.Opening;
        ConversationController.me.PlayStory(OpeningStory);
    }
}
