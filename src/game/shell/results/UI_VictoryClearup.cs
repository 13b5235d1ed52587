using System.Collections;

namespace Kelvane;

/// <summary>The end of a won level: the loot, the level's award, and a bonus that multiplies the award.</summary>
public sealed class UI_VictoryClearup : ClearupScreen
{
    const float CountUpTime = 1; // seconds
    const int CoinsPerFrame = 2;

    public SceneObject Confetti = null!;

    /// <summary>Where the player's role stands, at the scale of the world.</summary>
    public SceneObject RoleStand = null!;

    // The award: its area and its two rows.
    public SceneObject ExtraItem = null!, ExtraItem1 = null!, ExtraItem2 = null!;
    public Label DiamondCountText = null!, CoinCountText = null!;

    // The drone that brings the bonus, and what it says until then.
    public SceneObject RobotIcon = null!, ContentText = null!;
    public Label AdText = null!;

    public SceneObject AdFinishDialog = null!;
    public Label AdFinishDialogContent = null!, MultiplierText = null!;

    int shownCoins, shownDiamonds;
    float timer;

    // The bonus.
    public int resultCoin { get; private set; }
    public int resultDimond { get; private set; }

    /// <summary>Bonus coins that the opening has paid and the drone has not yet brought: the fight's counter waits for them.</summary>
    public int UndeliveredCoins { get; private set; }

    /// <summary>The award's numbers are counting up.</summary>
    public bool isStartLerp { get; private set; }

    public override void ShowClearUpPage(float DelayShowTitleTime, float DelayShowOtherTime)
    {
        // The bonus is paid with the statistics, and with the award and the passed mark of the room that wins, in one write:
        // a game that dies while the page reveals itself keeps the whole win. The reveal only shows it.
        Pref3.Hold(() =>
        {
            SetExtraItemText();
            SetAdText();
            PayBonus();
            base.ShowClearUpPage(DelayShowTitleTime, DelayShowOtherTime);
        });
    }

    public void Btn_CloseAdFinishDialog()
    {
        AdFinishDialog.Active = false;
        isStartLerp = true;
    }

    public void Btn_VictoryComfirm()
    {
        ConversationController.me.CheckCondition();
        OutClearUpUI();
        LevelExit.ToSection();
    }

    public void Btn_VictoryTryAgain() => LevelExit.ToDetail();

    protected override void Update()
    {
        if (!isStartLerp)
            return;

        timer += Clock.Delta;
        if (timer > CountUpTime)
        {
            (timer, isStartLerp) = (0, false);
            ShowAward(resultCoin + Datapool.me.PassLevelCoin, resultDimond + Datapool.me.PassLevelCoin2);
            return;
        }
        ShowAward(
            shownCoins + (shownCoins < resultCoin ? CoinsPerFrame : 0),
            shownDiamonds + (shownDiamonds < resultDimond ? 1 : 0));
    }

    protected override void OnDisable() => UndeliveredCoins = 0;

    protected override void ShowTitle()
    {
        base.ShowTitle();
        Confetti.Active = true;
    }

    protected override void FadeBg()
    {
        Startup.me.CreateUIPlayer2(Vector3.Zero, Vector3.One, RoleStand);
        base.FadeBg();
    }

    protected override IEnumerator ShowClearupUI()
    {
        Startup.playSound(Sfx.Victory);
        ShowDropListBg();
        yield return Wait.Seconds(UIShowInterval);

        ExtraItem.Active = ExtraItem1.Active = true;
        yield return Wait.Seconds(UIShowInterval);

        ExtraItem2.Active = true;
        yield return Wait.Seconds(UIShowInterval);

        yield return ShowDropCells();
        FinishAd();
        ShowConfirm();
    }

    protected override void OutClearUpUI()
    {
        base.OutClearUpUI();
        Confetti.Active = ExtraItem.Active = ExtraItem1.Active = ExtraItem2.Active = AdFinishDialog.Active = false;
        RobotIcon.Active = ContentText.Active = true;
        (timer, resultCoin, resultDimond, isStartLerp) = (0, 0, 0, false);
    }

    void ShowAward(int coins, int diamonds)
    {
        (shownCoins, shownDiamonds) = (coins, diamonds);
        (CoinCountText.Text, DiamondCountText.Text) = ($"{coins}", $"{diamonds}");
    }

    void SetExtraItemText() => ShowAward(Datapool.me.PassLevelCoin, Datapool.me.PassLevelCoin2);

    void SetAdText()
    {
        var rate = Datapool.me.PassLevelAwardAdRate;
        resultCoin = Datapool.me.PassLevelCoin * (rate - 1);
        resultDimond = Datapool.me.PassLevelCoin2 * (rate - 1);
        AdText.Text = BonusAfter(Txt.VictoryBonus);
        MultiplierText.Text = $"×{rate}";
    }

    void PayBonus()
    {
        PlayerData.me.Coin1 += resultCoin;
        PlayerData.me.Coin2 += resultDimond;

        // Taken back, the bonus was never paid, and the fight's counter has nothing to wait for.
        var paid = resultCoin;
        Pref3.WhenKept(() => UndeliveredCoins = paid);
    }

    /// <summary>Brings the bonus, which the opening has paid already.</summary>
    void FinishAd()
    {
        AdFinishDialogContent.Text = BonusAfter(Txt.Got);
        AdFinishDialog.Active = true;
        UndeliveredCoins = 0;
        RobotIcon.Active = ContentText.Active = false;
    }

    string BonusAfter(int opening) => GUtil.GetLanguageString(opening)
        + resultCoin + GUtil.GetLanguageString(Txt.Coins)
        + resultDimond + GUtil.GetLanguageString(Txt.Diamonds);
}
