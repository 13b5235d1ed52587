namespace Kelvane;

/// <summary>
/// The stack of short messages. While all its lines are busy, further messages are dropped. It hangs under the header, or
/// under the title of the frontmost page where that reaches lower, and follows the pages that open while it shows.
/// </summary>
public sealed class UI_Error : Behaviour
{
    const float LineStep = -95;
    const float LeavingY = 110;
    const float ArriveSeconds = 0.3f;
    const float RestackSeconds = 0.5f;
    const string TestMessage = "错误信息";

    /// <summary>Every line, each on an object of a name of its own.</summary>
    public ErrorTextHide[] TextList = null!;

    public Clip AlphaIn = null!;
    public Clip AlphaOut = null!;

    /// <summary>From the lower edge of a page's title to the middle of the first line under it.</summary>
    public float BelowCeiling;

    MessageCeiling[]? ceilings;
    Vector2? underHeader;
    Vector2 hungAt;

    /// <summary>The lines in the stack, from the top.</summary>
    readonly List<ErrorTextHide> TextAnimList = [];

    /// <summary>The first free line, if there is one.</summary>
    public ErrorTextHide? GetAnimObj() => Array.Find(TextList, line => !line.Owner.Active);

    public void Show(string info) => TryShow(info, ErrorTextHide.LeaveAfterSeconds);

    /// <summary>Shows a line for as long as asked; false when every line is busy.</summary>
    public bool TryShow(string info, float seconds)
    {
        if (GetAnimObj() is not { } line)
            return false;

        Hang(snap: Array.TrueForAll(TextList, other => !other.Owner.Active));
        line.SetText(info);
        line.Owner.Active = true;
        TextAnimList.Add(line);
        line.Rect.AnchorYTo(PlaceOf(TextAnimList.Count - 1), ArriveSeconds);
        line.Get<ClipPlayer>().Play(AlphaIn);
        line.AutoHide(seconds);
        return true;
    }

    /// <summary>Sends a line on its way out, and closes up the others.</summary>
    public void DeleteTextInList(string TextName)
    {
        if (TextAnimList.Find(stacked => stacked.Owner.Name == TextName) is not { } line)
            return;

        line.Get<ClipPlayer>().Play(AlphaOut);
        line.Rect.AnchorYTo(LeavingY, RestackSeconds);
        TextAnimList.Remove(line);
        for (var i = 0; i < TextAnimList.Count; i++)
            TextAnimList[i].Rect.AnchorYTo(PlaceOf(i), RestackSeconds);
    }

    /// <summary>Where a line of the stack rests: its top as far below the lines above as a line of one row's would be.</summary>
    float PlaceOf(int index)
    {
        var place = index * LineStep - TextAnimList[index].Extra / 2;
        for (var above = 0; above < index; above++)
            place -= TextAnimList[above].Extra;
        return place;
    }

    public void HideTxt() => Owner.Active = false;

    /// <summary>Moves the stack to where the pages now want it; at once while no line shows.</summary>
    void Hang(bool snap)
    {
        var place = HangingPlace();
        if (snap)
            Rect.AnchoredPosition = place;
        else if (Vector2.Distance(place, hungAt) > 0.5f)
            Rect.AnchorTo(place, RestackSeconds);
        hungAt = place;
    }

    /// <summary>
    /// Under the title of the page in front, where that reaches below the header. It stays in the middle of the screen, where
    /// the slips are widest without meeting the buttons down a page's sides.
    /// </summary>
    Vector2 HangingPlace()
    {
        underHeader ??= Rect.AnchoredPosition;
        ceilings ??= InterfaceRoot().AllInChildren<MessageCeiling>();

        if (Owner.Parent is not { } parent)
            return underHeader.Value;

        // The interface draws in the order of its tree, so the last one shown belongs to the page in front. A title that
        // waits beside the screen, on a sheet that slides in, does not count.
        var screen = parent.Rect.WorldBounds;
        Rect? title = null;
        foreach (var ceiling in ceilings)
        {
            if (ceiling.Owner.ActiveInTree && ceiling.Rect.WorldBounds is var bounds && screen.Contains(bounds.Centre))
                title = bounds;
        }
        if (title is not { } front)
            return underHeader.Value;

        var under = parent.ToLocalPoint(new(0, front.Min.Y, 0)).Y;
        var y = under - BelowCeiling - (Owner.LocalPosition.Y - Rect.AnchoredPosition.Y);
        return y < underHeader.Value.Y ? underHeader.Value with { Y = y } : underHeader.Value;
    }

    SceneObject InterfaceRoot()
    {
        var root = Owner;
        while (root.Parent is { } above)
            root = above;
        return root;
    }

    protected override void Update()
    {
        if (TextAnimList.Count > 0)
            Hang(snap: false);
        if (DeveloperKeys.Pressed(Key.Space))
            Show(TestMessage);
    }
}
