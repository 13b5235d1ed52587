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
