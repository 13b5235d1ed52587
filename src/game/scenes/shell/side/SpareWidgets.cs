/*
 * Builds a record button, an update notice and a coming-soon dialog, each hidden, and gathers them
 * in one layer; the two dialogs share the body that Notice makes.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>Widgets that are ready for use, though nothing in the game shows them.</summary>
static class SpareWidgets
{
    public static SceneObject Build(Startup startup) => Layer("Spare", RecordSwitch(), UpdateNotice(), ComingSoon(startup));

    static SceneObject RecordSwitch() => Box("RecordSwitch", 120, 127).Pin(Align.BottomRight, -Margin, Margin).Hidden()
        .With(out UI_BtnGroup group)
        .Add(Button(
            "Record", Tone.Navy, 120, 127, group.Record,
            Icon("side/icon/record", 80),
            Icon("ui/icon/close", 56).Pin(Align.BottomRight).Take(out group.Img_Record)));

    static SceneObject UpdateNotice()
    {
        var root = Layer("UpdateNotice").Hidden().With(out UI_UpdatePanel panel);
        // Closing is handled here by switching root off, without a method of the panel.
        root.AsDialog(Txt.UpdateTitle, 900, 900, () => root.Active = false, Notice("brand/icon", Txt.UpdateNote));
        // The path "Frame/Close" exists only after AsDialog has built the frame, so this has to
        // come second.
        panel.CloseBtn = root.Child("Frame/Close");
        return root;
    }

    /// <summary>
    /// The component is set by With before its Close method is read for the dialog.
    /// </summary>
    static SceneObject ComingSoon(Startup startup) => Layer("Select").Hidden().With(out startup.UI_Select)
        .AsDialog(Txt.ComingSoonTitle, 900, 900, startup.UI_Select.Close, Notice("side/present", Txt.ComingSoonNote));

    static SceneObject[] Notice(string picture, int textId) =>
    [
        Rays(Palette.Violet, 640).At(0, 110),
        Icon(picture, 300).At(0, 110).Playing(Motions.Float),
        Paragraph("Note", 44, 740, 220).Saying(textId).At(0, -230),
    ];
}
