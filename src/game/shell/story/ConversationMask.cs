namespace Kelvane;

/// <summary>What a story lays over the game: a dimmer, an unseen block while a row waits, or a dimmer with a hole.</summary>
public sealed class ConversationMask : Behaviour
{
    public static ConversationMask me = null!;

    const float NotchShare = 0.965f;
    static readonly int DesignWidth = (int)Canvas.DesignSize.X, DesignHeight = (int)Canvas.DesignSize.Y;
    static readonly float DesignRatio = (float)DesignHeight / DesignWidth;

    public SceneObject FullScreenMask = null!, TransparentMask = null!, GuideMask = null!;

    /// <summary>The rectangle in which the hole is measured.</summary>
    public UiRect TargetContainer = null!;

    // Round the hole in reading order, and last the hole itself.
    public UiRect BlackPanel1 = null!, BlackPanel2 = null!, BlackPanel3 = null!;
    public UiRect BlackPanel4 = null!, BlackPanel5 = null!;
    public UiRect BlackPanel6 = null!, BlackPanel7 = null!, BlackPanel8 = null!;
    public UiRect BlackPanel9 = null!;

    /// <summary>The hole panel shown last.</summary>
    public SceneObject? TargetPanel { get; private set; }

    // The hole's corners, as shares of the mask from its bottom left.
    public Vector2 leftbottom { get; private set; }
    public Vector2 righttop { get; private set; }
    public Vector2 lefttop => new(leftbottom.X, righttop.Y);
    public Vector2 rightbottom => new(righttop.X, leftbottom.Y);

    public E_ConversationState State { get; private set; } = E_ConversationState.hide;

    // The design's size in this screen's shape, of which the tall phone loses a strip to its notch. Nothing reads them.
    public int Width => Ratio >= DesignRatio ? DesignWidth : Screen.Width * DesignHeight / Screen.Height;
    public float Height =>
        Ratio <= DesignRatio ? DesignHeight : Screen.Height * DesignWidth / Screen.Width * (GUtil.IsIphoneX() ? NotchShare : 1);

    static float Ratio => (float)Screen.Height / Screen.Width;

    public static string PanelName(int id) => "TargetPanel" + id;

    protected override void Awake() => me = this;

    public void ShowFullScreenMask() => Show(FullScreenMask, E_ConversationState.fullscreen);

    public void HideFullScreenMask() => Hide(FullScreenMask);

    public void ShowTransparentMask() => Show(TransparentMask, E_ConversationState.transparent);

    public void HideTransparentMask() => Hide(TransparentMask);

    public void ShowGuideMask(int targetPanelId)
    {
        TargetPanel = FindPanel(targetPanelId);
        Show(GuideMask, E_ConversationState.guidemask);
        TargetPanel.Active = true;

        var panel = TargetPanel.Rect;
        leftbottom = panel.AnchorMax + new Vector2(GetPercentX(panel.OffsetMin.X), GetPercentY(panel.OffsetMin.Y));
        righttop = panel.AnchorMax + new Vector2(GetPercentX(panel.OffsetMax.X), GetPercentY(panel.OffsetMax.Y));
        LayPanels();
    }

    public void HideGuideMask() => Hide(GuideMask);

    public void HidePanel()
    {
        HideFullScreenMask();
        HideGuideMask();
        HideTransparentMask();
        GUtil.HideGameObject(TargetPanel);
    }

    /// <summary>Whether a tap advances the story, which does not depend on where it falls.</summary>
    public bool CheckThrowMask(Vector2 mousePosition) => State is E_ConversationState.fullscreen or E_ConversationState.hide;

    public float GetPercentX(float pixel) => pixel / TargetContainer.Size.X;

    public float GetPercentY(float pixel) => pixel / TargetContainer.Size.Y;

    public SceneObject FindPanel(int id) => GUtil.FindGameObjectInChildren(PanelName(id), Owner)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "The guide mask has no such hole.");

    void Show(SceneObject mask, E_ConversationState state) => (State, mask.Active) = (state, true);

    void Hide(SceneObject mask) => (State, mask.Active) = (E_ConversationState.hide, false);

    void LayPanels()
    {
        UiRect[] fromTopLeft =
        [
            BlackPanel1, BlackPanel2, BlackPanel3,
            BlackPanel4, BlackPanel9, BlackPanel5,
            BlackPanel6, BlackPanel7, BlackPanel8,
        ];
        float[] xs = [0, leftbottom.X, righttop.X, 1], ys = [1, righttop.Y, leftbottom.Y, 0];
        for (var i = 0; i < fromTopLeft.Length; i++)
        {
            var (panel, (row, column)) = (fromTopLeft[i], Math.DivRem(i, 3));
            (panel.AnchorMin, panel.AnchorMax) = (new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            panel.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }
}
