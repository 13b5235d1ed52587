using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>
/// The short messages: slips that fly up to just under the header, or under the title of the page in front, clear of the
/// dialogs that they tell of.
/// </summary>
static class MessageLayer
{
    const int Lines = 6;
    const float LineHeight = 88;
    const float TextWidth = 900;

    /// <summary>Between a page's title and the first slip.</summary>
    const float Gap = 14;

    public static SceneObject Build(out UI_Error messages)
    {
        var layer = Box("Messages").Pin(Align.Top, 0, -HeaderHeight - LineHeight / 2).With(out messages)
            .Add(Enumerable.Range(1, Lines).Select(Line));
        messages.TextList = layer.AllInChildren<ErrorTextHide>();
        messages.BelowCeiling = Gap + LineHeight / 2;
        messages.AlphaIn = Clip.Once(0.4f).Alpha("", 0, (0.25f, 1)).Scale("Plate", 0.7f, (0.4f, 1, Ease.OutBack));
        messages.AlphaOut = Clip.Once(0.4f).Alpha("", 1, 0);
        return layer;
    }

    static SceneObject Line(int number) => Box($"Message{number}").At(0, ErrorTextHide.ParkedY).Hidden()
        .With<GroupAlpha>()
        .With<ClipPlayer>(player => player.PlayOnEnable = false)
        .With(out ErrorTextHide line)
        .Add(Picture("ui/message", TextWidth, LineHeight).Named("Plate").Take(out line.Plate).Add(
            Paragraph("Text", 40, TextWidth, LineHeight - 20).Set<Label>(text => text.LineSpacing = 0.85f)
                .Take(out line.Text)));
}
