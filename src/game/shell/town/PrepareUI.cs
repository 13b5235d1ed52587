namespace Kelvane;

/// <summary>The buttons over the town. Showing them is what lifts the block that a page's opening put on the pointer.</summary>
public sealed class PrepareUI : Behaviour
{
    // Seconds.
    const float FirstGlint = 2, GlintPeriod = 5;

    public SceneObject FunctionBoard = null!;
    public Label MaxLevelText = null!;
    public QuicklyEnterButtonEffect BtnEffect = null!;
    public Mission mission = null!;

    /// <summary>Pulses until today's sign-in is done.</summary>
    public ClipPlayer SignIcon = null!;

    /// <summary>The planets are reached through the launch pad or the battle button, so the overlay has no map.</summary>
    public void OpenMap()
    {
    }

    protected override void OnEnable()
    {
        Startup.me.UI_CoinBar.Active = true;
        Startup.me.BlockClickMask.Active = false;
        MaxLevelText.Text = $"lv.{Startup.NextLevel}";
        InvokeRepeating(nameof(RepeatingEffect), FirstGlint, GlintPeriod);
        if (Datapool.me.AlreadySign)
            SignIcon.Stop();
        else
            SignIcon.Play();
    }

    protected override void OnDisable() => CancelInvoke(nameof(RepeatingEffect));

    void RepeatingEffect() => BtnEffect.ShowEffect();
}
