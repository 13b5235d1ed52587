/*
 * Builds the story's object tree and wires it to the components that run it. Build creates the
 * ConversationController first, then passes its fields to the row builders as out parameters or
 * fills them with Take, so the controller holds what it must show. The masks belong to a
 * ConversationMask of their own, which Masks fills in the same way. Nearly all the pieces start
 * hidden, and nothing here shows them.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The story player: the room picture, the masks, and the panels of the three kinds of row.</summary>
static class StoryLayer
{
    /// <summary>
    /// The speech panel reaches from 110 to 110 + 370 = 480 above the bottom edge. ImageRow pins
    /// itself at that sum, so a change to either number moves the speaker along with the panel.
    /// </summary>
    const float PanelWidth = 1010, SpeechHeight = 370, SpeechBottom = 110;

    /// <summary>Under the speech panel, in the corner where a second tap on it can spend nothing.</summary>
    static readonly Vector2 SkipPlace = new(20, 12);

    /// <summary>
    /// The full-screen mask and the dark panels around a hole share this shade, so the dimming
    /// looks the same whichever is in use.
    /// </summary>
    static readonly Colour Shade = Palette.Ink.WithAlpha(0.62f);

    static readonly Clip Speak = Clip.Once(0.26f).Squash("", 0.9f, (0.26f, 1, Ease.OutBack));
    static readonly Clip Breathe = Clip.Loop(2.6f).Pulse("", 0.012f);
    static readonly Clip Nod = Clip.Loop(0.8f).Bob("", 7);
    static readonly Clip Point = Clip.Loop(0.8f).Bob("", 16).Sway("", -10);
    /// <summary>
    /// Lasts 0.8 like Point, so ring and hand repeat at the same rate. The ring has faded to
    /// nothing when it reaches 1.2, which hides its jump back to 0.3.
    /// </summary>
    static readonly Clip Ripple = Clip.Loop(0.8f).Scale("", 0.3f, (0.8f, 1.2f, Ease.OutQuad)).Alpha("", 1, 0);

    /// <summary>
    /// The controller exists before the arguments of Add are evaluated, which is why they can use
    /// story. BlackDialog and its line have an alpha of zero besides being hidden, so showing them
    /// is not enough: their alpha must be raised too.
    /// </summary>
    public static SceneObject Build() => Layer("Story").With(out ConversationController story, SetGuides).Add(
        Box("GuideActions").With(out story.GuideFunction),
        Room().Hidden().Take(out story.RoomImg),
        Masks(),
        TextRow(out story.TextDialog_Content).Hidden().Take(out story.TextDialog),
        ImageRow(out story.ImgDialog_Img, out story.ImgDialog_Content).Hidden().Take(out story.ImgDialog),
        TextButton("Skip", Tone.Violet, 180, 92, Txt.Skip, story.Skip).Pin(Align.BottomLeft, SkipPlace.X, SkipPlace.Y)
            .Hidden().Take(out story.SkipBtn),
        Cover("BlackDialog", Colour.Hex(0x07061a).WithAlpha(0)).Hidden().Take(out story.BlackDialog).Add(
            Paragraph("Line", 58, 880, 600).Tinted(Palette.Cream.WithAlpha(0)).Take(out story.BlackDialog_Text)));

    /// <summary>Each waits for the level by which its gift no longer puts the player ahead of the enemies.</summary>
    static void SetGuides(ConversationController story)
    {
        (story.gun_update_StoryId, story.gun_update_Level) = (3001, 2);
        (story.equipment_StoryId, story.equipment_Level) = (3002, 3);
        (story.gun_evolution_StoryId, story.gun_evolution_Level) = (3003, 6);
        (story.stone_mosaic_StoryId, story.stone_mosaic_Level) = (3004, 8);
    }

    /// <summary>
    /// The picture is larger than the design, so that it fills the tall and the wide screens too. Pip sits up in bed as the
    /// movie left her, where her own portrait hides her while she speaks.
    /// </summary>
    static SceneObject Room() => Cover("RoomImg", Palette.Ink).Add(
        Picture("story/room/tavern"),
        Picture(Pictures.Portrait(1)).Scaled(-0.72f, 0.72f).At(-225, -172),
        Picture("story/room/blanket").Scaled(1.08f).At(-170, -350),
        Picture("gunimg/gun1_2").Scaled(0.42f).Turned(8).At(-150, -310));

    /// <summary>
    /// Holes are numbered from 1, and Holes.Last is itself included. Of the nine guide panels the
    /// first eight are plain dark blocks, while the ninth is the hole that can be pressed.
    /// </summary>
    static SceneObject Masks() => Layer("Masks").With(out ConversationMask mask).Add(
        Cover("FullScreenMask", Shade).Hidden().Take(out mask.FullScreenMask),
        Cover("TransparentMask", Shade.WithAlpha(0)).Hidden().Take(out mask.TransparentMask),
        Layer("TargetContainer", Enumerable.Range(1, Holes.Last).Select(HolePanel)).Take(out mask.TargetContainer),
        Layer(
            "GuideMask",
            Dark(out mask.BlackPanel1), Dark(out mask.BlackPanel2), Dark(out mask.BlackPanel3), Dark(out mask.BlackPanel4),
            Dark(out mask.BlackPanel5), Dark(out mask.BlackPanel6), Dark(out mask.BlackPanel7), Dark(out mask.BlackPanel8),
            Hole().Take(out mask.BlackPanel9))
        .Hidden().Take(out mask.GuideMask));

    /// <summary>
    /// The name comes from ConversationMask.PanelName, so that the mask and this builder agree on
    /// it.
    /// </summary>
    static SceneObject HolePanel(int id) => Box(ConversationMask.PanelName(id), 320, 320).Hidden().With<TargetPanel>();

    /// <summary>
    /// Blocks the pointer as well as darkening, so a tap on the dark part does not reach what lies
    /// beneath.
    /// </summary>
    static SceneObject Dark(out UiRect panel) => Solid("BlackPanel", Shade).Blocking().Take(out panel);

    static SceneObject Hole()
    {
        // Pressable wants its handler before the MaskCenter exists, since With adds that to the
        // finished object. The lambda reads the variable only when pressed; passing centre.Click
        // directly would fail, as centre is still null then.
        MaskCenter centre = null!;
        return Pressable("GuideHole", 0, 0, () => centre.Click()).With(out centre).Add(
            Picture("story/hole").Fill(-26),
            Box("Fingertip").With<GuideHand>().Add(
                Picture("fx/ring", 220, 220).Tinted(Palette.Gold).Playing(Ripple),
                Box("Pointer").At(70, -84).Add(Picture("story/hand").Playing(Point))));
    }

    /// <summary>
    /// The ClearOfHole component is given the mark along with the note, unlike in ImageRow, where
    /// the mark is not handed to anyone.
    /// </summary>
    static SceneObject TextRow(out Label words) => Box("TextDialog").With(out ClearOfHole note).Add(
        Picture("story/note", PanelWidth - 50, 290).Playing(Motions.PopIn).Add(
            Paragraph("Words", 46, PanelWidth - 170, 210).Take(out words),
            MoreMark().Take(out note.MoreMark)));

    /// <summary>
    /// The row's origin is the upper edge of the speech panel: the panel hangs down from it, and
    /// the picture stands up from it. Speak and Breathe both change the scale, so they play on
    /// nested objects, where their effects multiply and neither overwrites the other.
    /// </summary>
    static SceneObject ImageRow(out Image picture, out Label words) => Box("ImgDialog")
        .Pin(Align.Bottom, 0, SpeechBottom + SpeechHeight)
        .With(out SpeakerStage stage)
        .Add(Box("Stand").Take(out stage.Stand).Add(
            Glow(Palette.Amber, 560, 560).At(0, 170).Take(out stage.Glow),
            Box("Pop").Playing(Speak)
                .Add(Box("Picture").With(out picture).Take(out stage.Picture).Pin(Align.Bottom).Playing(Breathe))))
        .Add(Picture("story/speech", PanelWidth, SpeechHeight).Pin(Align.Top).Add(
            Paragraph("Words", 48, PanelWidth - 130, SpeechHeight - 120, Align.Left).Take(out words),
            MoreMark()))
        .Add(Picture("story/plate", 430, 92).At(0, 8).Take(out stage.NamePlate).Add(
            Label("Name", 46, 370).Take(out stage.Name)));

    /// <summary>
    /// The outer box holds the pinned place and the picture inside it does the nodding, so the
    /// motion leaves the pinning alone.
    /// </summary>
    static SceneObject MoreMark() =>
        Box("More").Pin(Align.BottomRight, -66, 14).Add(Picture("story/more").Playing(Nod));
}
