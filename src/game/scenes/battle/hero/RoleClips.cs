/*
 * Holds the movements of the roles as clips that address the joints by the paths in RoleRig.
 * RoleTemplates makes most of them states of an Animator on the character's root, from which those
 * paths start. Recoil and Wince use an empty path instead, because they are played on the figure
 * and on the eyes themselves. Two equal values hold a joint in a pose for the whole clip.
 */
using static Kelvane.Scenes.RoleRig;

namespace Kelvane.Scenes;

/// <summary>How the roles move. The hands only ever shift, because turning them would turn the aim.</summary>
static class RoleClips
{
    public static readonly Clip Idle = Clip.Loop(1.4f)
        .Squash(Trunk, 1, 0.965f, 1)
        .Swing(Head, 1.5f, phase: 0.15f).Y(Hands, 0, -0.025f, 0)
        .Swing(Trail, 7, phase: 0.3f).Swing(Cape, 8, cycles: 2).Turn(Cape, -14, -14);

    /// <summary>
    /// Ends with the trunk at 1, the hands at 0 and the cape at -14, where Idle takes over, so the
    /// change does not jump.
    /// </summary>
    public static readonly Clip Land = Clip.Once(0.26f)
        .Squash(Trunk, (0, 0.9f), (0.05f, 0.72f), (0.17f, 1.06f), (0.26f, 1))
        .Y(Hands, (0, -0.04f), (0.05f, -0.13f), (0.26f, 0))
        .Turn(Trail, 20, -30, 8, 0).Turn(Cape, 20, -36, -8, -14);

    /// <summary>
    /// The jet is hidden in the rig, so it is shown here for the first 0.2 of 0.4 seconds,
    /// shrinking to 0.1 before it goes.
    /// </summary>
    public static readonly Clip Jump = Clip.Once(0.4f)
        .Squash(Trunk, (0, 0.84f), (0.07f, 1.17f, Ease.OutQuad), (0.4f, 1))
        .Turn(Trunk, 0, 9, 4).Turn(Head, 0, -11, -3)
        .Turn(FrontLeg, 0, 26, -18).Turn(BackLeg, 10, 48, 24)
        .Turn(Trail, 0, -38, -24, 6).Turn(Cape, -10, -52, -30, 4)
        .Y(Hands, 0, 0.05f, 0.02f)
        .Show(Jet, until: 0.2f).Scale(Jet, (0, 0.6f), (0.05f, 0.95f), (0.2f, 0.1f)).Turn(Jet, 22, 22);

    public static readonly Clip Fall = Clip.Loop(0.4f)
        .Squash(Trunk, 1.03f, 1.03f).Turn(Head, 5, 5).Y(Hands, 0.03f, 0.03f)
        .Turn(FrontLeg, -26, -14, -26).Turn(BackLeg, 16, 32, 16)
        .Turn(Trail, 26, 40, 26).Turn(Cape, 34, 34).Swing(Cape, 11, cycles: 2);

    /// <summary>Back and heels against the wall.</summary>
    public static readonly Clip Cling = Clip.Loop(0.5f)
        .Turn(Trunk, 9, 9).Squash(Trunk, 0.95f, 0.95f).X(Trunk, 0.05f, 0.05f).Turn(Head, -8, -8)
        .Turn(FrontLeg, 22, 27, 22).Turn(BackLeg, 62, 56, 62)
        .Turn(Trail, 28, 36, 28).Turn(Cape, 52, 62, 52);

    /// <summary>
    /// Starts and ends in the first pose of Cling, which follows it, apart from the squash at the
    /// start. Change a value there and it must change here too.
    /// </summary>
    public static readonly Clip WallShot = Clip.Once(0.2f)
        .Turn(Trunk, 9, 5, 9).Squash(Trunk, 0.88f, 1.08f, 0.95f).X(Trunk, 0.05f, 0.05f).Turn(Head, -8, -12, -8)
        .Turn(FrontLeg, 22, 66, 22).Turn(BackLeg, 62, 14, 62)
        .Turn(Trail, 28, -20, 28).Turn(Cape, 52, -30, 52);

    public static readonly Clip Fly = Clip.Loop(0.3f)
        .Squash(Trunk, 1.07f, 1.07f).Turn(Head, -12, -12).Y(Hands, 0.04f, 0.04f)
        .Turn(FrontLeg, 12, 12).Turn(BackLeg, -6, -6)
        .Turn(Trail, -36, -26, -36).Turn(Cape, -58, -44, -58)
        .Show(Jet).ScaleY(Jet, 1, 1.35f, 0.9f, 1.25f, 1);

    /// <summary>For the figure itself, on top of any other clip.</summary>
    public static readonly Clip Recoil = Clip.Once(0.18f)
        .X("", (0, 0), (0.03f, 0.11f, Ease.OutQuad), (0.18f, 0))
        .ScaleX("", (0, 1), (0.03f, 0.92f, Ease.OutQuad), (0.18f, 1));

    /// <summary>
    /// The legs are half a cycle apart, and the trunk bobs twice per cycle, once for each step. The
    /// hands swing here, which would spoil a fighter's aim; only the avatar uses this clip, and it
    /// hides the held gun meanwhile.
    /// </summary>
    public static Clip Run() => Clip.Loop(0.44f)
        .Bob(Trunk, 0.045f, cycles: 2, phase: 0.25f).Y(Trunk, 0.04f, 0.04f).Turn(Chest, 8, 8).Swing(Head, 3, cycles: 2)
        .Swing(FrontLeg, 52).Swing(BackLeg, 52, phase: 0.5f)
        .X(Hands, 0.16f, 0.16f).Sway(Hands, 0.1f, phase: 0.5f).Y(Hands, 0.1f, 0.1f).Swing(Hands, 30, phase: 0.5f)
        .Swing(Trail, 14, cycles: 2, phase: 0.5f).Swing(Cape, 13, cycles: 2, phase: 0.7f);

    /// <summary>For the eyes: screwed shut for a moment.</summary>
    public static Clip Wince(int role) =>
        Clip.Once(0.8f).Frames("", PathOf(role, "wince"), PathOf(role, "wince"), PathOf(role, "eyes"));
}
