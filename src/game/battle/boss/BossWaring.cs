using System.Collections;

namespace Kelvane;

/// <summary>The alarm that flashes over the screen when a boss wave begins.</summary>
public sealed class BossWaring : Behaviour
{
    const string Siren = "boss1";
    const float Dim = 0.2f, Bright = 0.5f;

    static readonly (float Alpha, float Seconds)[] Pulses = [(Bright, 0.5f), (Dim, 0.5f), (Bright, 0.5f), (Dim, 0.5f), (0, 0.4f)];

    /// <summary>The banner with all that is on it.</summary>
    public GroupAlpha img = null!;
    public Image mask = null!;

    public float showTime = 0.4f, holdTime = 1.6f, hideTime = 0.4f;

    protected override void OnEnable()
    {
        StartRoutine(show());
        StartRoutine(showMask());
    }

    // A level that is left during the alarm ends its routines, and the next level must not open with it.
    protected override void OnDisable() => Invoke(nameof(Init), 0);

    protected override void OnDestroy() => CancelInvoke();

    public void PlaySound() => GUtil.playSound(Siren);

    public void Init()
    {
        Owner.KillTweens();
        img.Alpha = 0;
        Owner.Active = mask.Owner.Active = false;
        CancelInvoke();
    }

    IEnumerator show()
    {
        img.FadeTo(1, showTime);
        yield return Wait.Seconds(showTime + holdTime);
        img.FadeTo(0, hideTime);
        yield return Wait.Seconds(hideTime);
        Init();
    }

    IEnumerator showMask()
    {
        mask.Owner.Active = true;
        mask.Alpha = Dim;
        foreach (var (alpha, seconds) in Pulses)
        {
            mask.FadeTo(alpha, seconds);
            yield return Wait.Seconds(seconds);
        }
    }
}
