namespace Kelvane;

/// <summary>The frame that marks the selected cell of a bag.</summary>
public static class SelectFrames
{
    /// <summary>Shows a <c>Kit.SelectFrame</c> round a cell, behind the cell's content.</summary>
    public static void MoveOnto(this SceneObject frame, SceneObject cell)
    {
        frame.SetParent(cell, keepWorld: false);
        frame.SiblingIndex = 0;
        frame.Active = true;
    }
}
