namespace Kelvane;

/// <summary>Keeps a piece of the interface above something in the world, and where it last was while that is hidden.</summary>
public sealed class Popup : Behaviour
{
    public SceneObject? target;

    Vector3 o_pos, lastPos;

    protected override void Awake() => o_pos = Position;

    protected override void Start() => Position = o_pos;

    protected override void Update()
    {
        if (!target.Exists())
            return;
        if (target.ActiveInTree)
        {
            var above = target.Position + Vector3.UnitY * target.Get<BoxCollider>().Bounds.Height / 2;
            lastPos = GUtil.GetUguiWorldPostion(Startup.me.mainCamera, above, Startup.me.UiCamera, Startup.me.UICanvas.Rect);
        }
        Position = lastPos;
    }
}

/// <summary>A number in the interface that hops up, then swells and fades.</summary>
public sealed class Popup_num : Behaviour
{
    const float HopTime = 0.16f, HoldTime = 0.24f, FadeTime = 0.2f;

    public string txt = "";

    Label ShowText => field ??= Owner.FindInChildren<Label>()!;

    protected override void Awake()
    {
        if (TryGet<Canvas>(out var canvas))
            canvas.Camera = Startup.me.UiCamera;
    }

    protected override void Start()
    {
        ShowText.Text = txt;
        ShowText.Owner.LocalMoveYTo(30, HopTime);
        Invoke(nameof(fadeout), HoldTime);
    }

    protected override void OnDestroy() => CancelInvoke();

    public void fadeout()
    {
        ShowText.FadeTo(0, FadeTime);
        ShowText.Owner.ScaleTo(1.3f, FadeTime);
        ShowText.Owner.LocalMoveYTo(40, FadeTime);
    }
}
