namespace Kelvane;

/// <summary>
/// The stack of short messages. While all its lines are busy, further messages are dropped. It hangs under the header, clear
/// of what the frontmost page marks with a <see cref="MessageBound"/>, and follows the pages that open while it shows.
/// </summary>
public sealed class UI_Error : Behaviour
{
    const float LineStep = -95;
    const float LeavingY = 110;
    const float ArriveSeconds = 0.3f;
    const float RestackSeconds = 0.5f;
    const string TestMessage = "错误信息";

    /// <summary>Between the widest plate and the column of buttons beside it, or the edge of the screen.</summary>
    const float SideGap = 12;

    /// <summary>Every line, each on an object of a name of its own.</summary>
    public ErrorTextHide[] TextList = null!;

    public Clip AlphaIn = null!;
    public Clip AlphaOut = null!;

    /// <summary>From the lower edge of a page's title to the middle of the first line under it.</summary>
    public float BelowCeiling;

    MessageBound[]? bounds;
    Vector2? underHeader;
    Vector2 hungAt;

    /// <summary>The widest plate that the place of the stack has room for.</summary>
    float widest = float.MaxValue;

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
        line.SetText(info, widest);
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
    /// Under the title of the page in front, where that reaches below the header, and in the middle of the screen, where the
    /// slips are widest without meeting the buttons down a page's sides; or right of the column of buttons of the page in front.
    /// </summary>
    Vector2 HangingPlace()
    {
        underHeader ??= Rect.AnchoredPosition;
        bounds ??= InterfaceRoot().AllInChildren<MessageBound>();
        widest = float.MaxValue;
        if (Owner.Parent is not { } parent)
            return underHeader.Value;

        // The interface draws in the order of its tree, so the last one shown belongs to the page in front. A title that
        // waits beside the screen, on a sheet that slides in, does not count.
        var screen = parent.Rect.WorldBounds;
        MessageBound? front = null;
        foreach (var bound in bounds)
        {
            if (bound.Owner.ActiveInTree && screen.Contains(bound.Rect.WorldBounds.Centre))
                front = bound;
        }
        if (front is null)
            return underHeader.Value;

        var edge = front.Rect.WorldBounds;
        var offset = Owner.LocalPosition.XY() - Rect.AnchoredPosition;
        if (front.IsLeftColumn)
        {
            var room = parent.ToLocalPoint(new((edge.Max.X + screen.Max.X) / 2, 0, 0)).X;
            widest = 2 * (parent.ToLocalPoint(new(screen.Max.X, 0, 0)).X - room - SideGap);
            return underHeader.Value with { X = room - offset.X };
        }

        var y = parent.ToLocalPoint(new(0, edge.Min.Y, 0)).Y - BelowCeiling - offset.Y;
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
