namespace Kelvane.Scenes;

/// <summary>The small movements that the interface shares. Each moves the object that plays it.</summary>
public static class Motions
{
    public static readonly Clip PopIn = Clip.Once(0.22f).Scale("", 0.8f, (0.22f, 1, Ease.OutBack));
    public static readonly Clip Snap = Clip.Once(0.18f).Scale("", 0.9f, (0.18f, 1, Ease.OutBack));
    public static readonly Clip FadeIn = Clip.Once(0.16f).Alpha("", 0.3f, 1);
    public static readonly Clip Throb = Clip.Loop(1).Pulse("", 0.1f);
    public static readonly Clip Breathe = Clip.Loop(2).Pulse("", 0.03f);
    public static readonly Clip Float = Clip.Loop(3).Bob("", 12);
    public static readonly Clip Turn = Clip.Loop(24).Spin("", -1);
}
