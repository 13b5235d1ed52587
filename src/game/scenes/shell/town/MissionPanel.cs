/*
 * Builds the mission strip at the top right and the dialog that shows its reward. Build creates
 * the Mission component and returns it through its out parameter; RewardDialog needs that same
 * component, so it must be called afterwards. Both hand their pictures, labels and movable parts
 * to it and use its methods as handlers.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The mission's strip, which comes out of the side of the screen, and the dialog of its reward.</summary>
static class MissionPanel
{
    /// <summary>Tucked away, the strip still shows its handle.</summary>
    const float Width = 945, Height = 150, HandleWidth = 180;

    public static SceneObject Build(out Mission mission)
    {
        var strip = Box("Mission", Width, Height).Pin(Align.TopRight, 0, -36).With(out mission);
        // The strip is built fully out, with the right arrow showing and the left one hidden in
        // the same spot. The green button picture lies over the navy one, so hiding BtnLight is
        // enough to show navy.
        return strip.Add(
            Picture("ui/panel").Fill(0, 0, -60, 0).Blocking(),
            Pressable(
                "MissionHandle", HandleWidth, Height, mission.MoveUI,
                Icon("ui/icon/next", 48).At(-52, 0).Take(out mission.ArrowRight),
                Icon("ui/icon/back", 48).At(-52, 0).Hidden().Take(out mission.ArrowLeft),
                Picture("mission/docket").At(26, 2).Add(Badge().Take(out mission.MissionCompleteIcon)))
                .Sounding(Sfx.PageWhoosh).Pin(Align.Left),
            Paragraph("MissionText", 38, 496, Height - 30, Align.Left).Pin(Align.Left, HandleWidth + 6)
                .Take(out mission.MissionDesc),
            Pressable(
                "MissionReward", 210, 112, mission.OpenDialog,
                Picture("ui/button/navy").Fill(),
                Picture("ui/button/green").Fill().Playing(Motions.Breathe).Take(out mission.BtnLight),
                Label("Label", 40, 176).At(0, 7).Take(out mission.BtnText))
                .Pin(Align.Right, -Margin, -2));
    }

    /// <summary>
    /// The second reward is also kept as a whole cell in Reward2, so it can be switched off
    /// together with its picture and count.
    /// </summary>
    public static SceneObject RewardDialog(Mission mission) => Dialog(
        "MissionDialog", Txt.MissionDone, 860, 760, mission.CloseDialog,
        Rays(Palette.Gold.WithAlpha(0.5f), 640).At(0, 50),
        Row("Rewards", 240, 240, 60).At(0, 70).Add(
            Reward(out mission.reward1Img, out mission.reward1Count),
            Reward(out mission.reward2Img, out mission.reward2Count).Take(out mission.Reward2)),
        TextButton("ClaimMission", Tone.Green, 480, 150, Txt.MissionClaim, mission.GetMissionReward).Pin(Align.Bottom, 0, 60))
        .Take(out mission.RewardDialog);

    /// <summary>
    /// The count hangs 90 below the cell. It is 260 wide and cells stand 300 apart from centre to
    /// centre, so neighbouring counts do not touch.
    /// </summary>
    static SceneObject Reward(out Image picture, out Label count) => Cell("Reward", 240, quality: 5).Add(
        IconSlot("Picture", 170, 170).Take(out picture),
        Label("Count", 64, 260).Pin(Align.Bottom, 0, -90).Take(out count));
}
