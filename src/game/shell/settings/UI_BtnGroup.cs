namespace Kelvane;

/// <summary>The switch that asks for a battle to be recorded. It only stores the wish; the game has no recorder.</summary>
public sealed class UI_BtnGroup : Behaviour
{
    /// <summary>Shown while no recording is wanted.</summary>
    public SceneObject Img_Record = null!;

    /// <summary>The outside service has reported that it can record.</summary>
    public bool IsSupportEveryPlay { get; private set; }

    public void Record()
    {
        var state = Datapool.me;
        Img_Record.Active = !Img_Record.Active;
        if (Img_Record.Active)
            (state.RecordOutside, state.RecordScreen) = (0, 0);
        else if (state.IsEveryPlay != 1)
            (state.RecordOutside, state.RecordScreen) = (0, 1);
        else if (IsSupportEveryPlay)
            (state.RecordOutside, state.RecordScreen) = (1, 0);
    }

    public void OnReadyForRecording(bool enabled) => IsSupportEveryPlay |= enabled;

    /// <summary>The outside service's own page; the game has no such service to show.</summary>
    public void ShowKTPlay()
    {
    }

    /// <summary>Nothing is being recorded, so there is nothing to cancel.</summary>
    public void CancelRecord()
    {
    }
}
