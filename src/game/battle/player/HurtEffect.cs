/*
 * Begin opens a window of so many seconds, and until it closes Update flips the figure between
 * full and faint alpha. The blinking is only a picture: Player.Hurt passes in the same seconds
 * that it adds to its own NextHurtTime.
 */
namespace Kelvane;

/// <summary>Blinks the character for as long as it is invincible.</summary>
public sealed class HurtEffect : Behaviour
{
    const float FaintAlpha = 0.2f;

    /// <summary>All the pieces of the figure.</summary>
    public GroupAlpha render = null!;
    public ClipPlayer Wince = null!;

    /// <summary>Seconds between two changes.</summary>
    public float interval = 0.05f;

    float lastChangeTime;

    public float StartTime { get; private set; }
    public float DoTime { get; private set; }
    public bool IsHurting { get; private set; }

    public bool isShow => render.Alpha == 1;

    public void Begin(float time)
    {
        (StartTime, DoTime, IsHurting) = (Clock.Time, time, true);
        Wince.Play();
    }

    protected override void Update()
    {
        if (!IsHurting)
            return;

        if (Clock.HasCome(StartTime + DoTime))
        {
            // The last flip may have left the figure faint, so full alpha is put back here.
            render.Alpha = 1;
            IsHurting = false;
        }
        else if (Clock.HasCome(lastChangeTime + interval))
        {
            lastChangeTime = Clock.Time;
            render.Alpha = isShow ? FaintAlpha : 1;
        }
    }
}
