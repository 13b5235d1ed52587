namespace Kelvane;

/// <summary>How a rocket homes on its target.</summary>
public sealed class RPGInfo
{
    // Turn rates in degrees a second, at the start and the end of the ramp.
    public float RPG_StartSpeed;
    public float RPG_EndSpeed;

    // Seconds of the ramp, and of the whole pursuit.
    public float RPG_AddSpeedTime;
    public float RPG_FloowTime;
}
