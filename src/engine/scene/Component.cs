using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Engine;

/// <summary>A piece of a <see cref="SceneObject"/>, with the hooks of its life cycle.</summary>
public abstract class Component
{
    bool enabled = true;
    bool awake;
    bool started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component still wakes and takes messages, but does not start, update or draw.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The owner's rectangle; only interface objects have one.</summary>
    public UiRect Rect => Owner.Rect;

    internal bool IsRunning => IsLive && started;

    /// <summary>One bit for each phase whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    public T Get<T>() where T : class => Owner.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Owner.TryGet(out component);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.RemoveAtEndOfFrame(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active and its whole template is wired; also when disabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, and so after whatever the creator set.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Before each physics step; not during a pause.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After everything has moved, tweens and animations too.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>When a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The turn of clips and particles, between the updates and the late updates.</summary>
    internal virtual void Animate()
    {
    }

    internal virtual void OwnerDeactivated()
    {
    }

    internal void Wake()
    {
        if (awake || IsGone || !Owner.ActiveInTree)
            return;
        awake = true;
        Call(static component => component.Awake());
    }

    /// <summary>Tells the component if it has become live, or ceased to be, since it was last told.</summary>
    internal void Refresh()
    {
        var live = awake && enabled && !IsGone && Owner.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            LifeCycle.Enlist(this, mustStart: !started);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (started || !IsLive)
            return;
        started = true;
        Call(static component => component.Start());
    }

    internal void Run(Phase phase) => Call(phase switch
    {
        Phase.FixedUpdate => static component => component.FixedUpdate(),
        Phase.Update => static component => component.Update(),
        Phase.Animate => static component => component.Animate(),
        _ => static component => component.LateUpdate(),
    });

    internal void Finish()
    {
        if (IsGone)
            return;
        Enabled = false;
        OwnerDeactivated();
        if (awake)
            Call(static component => component.OnDestroy());
        IsGone = true;
    }

    /// <summary>A hook that throws is a fault of its own, and the frame goes on; a broken install ends the game.</summary>
    private protected void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception) when (exception is not MissingContentException)
        {
            Log.Fault($"{this}: {exception}");
        }
    }
}
