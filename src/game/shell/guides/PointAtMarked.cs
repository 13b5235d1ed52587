namespace Kelvane;

/// <summary>
/// Has the guide's hand point at the first part of its element that shows a mark, such as the tab of a bag that holds
/// something new, where the element is too wide for the hand's usual place to say which part is meant.
/// </summary>
public sealed class PointAtMarked : Behaviour
{
    /// <summary>The marks, each on the part that it marks.</summary>
    public SceneObject[] Marks = [];

    /// <summary>The part to point at; null while no mark shows.</summary>
    public UiRect? Spot => Array.Find(Marks, mark => mark.Active)?.Parent?.Rect;
}
