namespace Kelvane;

/// <summary>Jolts the camera that it sits on for a moment.</summary>
public sealed class ShakeScreen : Behaviour
{
    /// <summary>The presets, of a jolt's size and of a shake's length alike.</summary>
    public const int Small = 1, Middle = 2, Big = 3;

    public static readonly Vector3 RestingPlace = new(0, 0, -10);

    public static ShakeScreen me = null!;

    // Seconds between jolts, a jolt's size on each axis in world units, and the shake's length in seconds.
    public float interval = 0.1f, Value = 0.08f, time = 0.3f;
    public float SmallInterval = 0.1f, SmallValue = 0.08f, Smalltime = 0.3f;
    public float MiddleInterval = 0.1f, MiddleValue = 0.08f, Middletime = 0.3f;
    public float BigInterval = 0.1f, BigValue = 0.08f, Bigtime = 0.3f;

    Vector3 pos;
    float lastShake;

    public bool IsShake { get; private set; }

    protected override void Awake() => me = this;

    protected override void Update()
    {
        if (!IsShake || Clock.Time <= lastShake + interval)
            return;
        Position = pos + new Vector3(Jolt(), Jolt(), 0);
        lastShake = Clock.Time;
    }

    /// <summary>Shakes with one preset's jolts for another's length; what is not a preset keeps the last shake's.</summary>
    public void Shake(int power, int timeNumber)
    {
        (interval, Value) = power switch
        {
            Small => (SmallInterval, SmallValue),
            Middle => (MiddleInterval, MiddleValue),
            Big => (BigInterval, BigValue),
            _ => (interval, Value),
        };
        time = timeNumber switch
        {
            Small => Smalltime,
            Middle => Middletime,
            Big => Bigtime,
            _ => time,
        };
        Shake();
    }

    /// <summary>Of shakes that overlap, the one that ends first ends them all.</summary>
    public void Shake()
    {
        pos = Position;
        IsShake = true;
        Invoke(nameof(StopShake), time);
    }

    public void StopShake()
    {
        IsShake = false;
        Position = RestingPlace;
    }

    /// <summary>Forgets every shake, so that none pulls the camera back to the room after the level has been left.</summary>
    public void Cancel()
    {
        IsShake = false;
        CancelInvoke();
    }

    float Jolt() => GUtil.RandomBool() ? Value : -Value;
}
