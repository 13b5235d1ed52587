namespace Kelvane;

/// <summary>The stack of short messages. While all its lines are busy, further messages are dropped.</summary>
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

    protected override void Update()
    {
        if (DeveloperKeys.Pressed(Key.Space))
            Show(TestMessage);
    }
}
