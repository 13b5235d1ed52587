namespace Kelvane;

/// <summary>A row of dots, one to a page, with a marker that hops onto the page in view.</summary>
public sealed class PageDots : Behaviour
{
    public SceneObject[] PageIcon = [];
    public ClipPlayer CurrentPageIcon = null!;

    /// <param name="page">Counted from 1.</param>
    public void Mark(int page)
    {
        CurrentPageIcon.Owner.SetParent(PageIcon[page - 1], keepWorld: false);
        CurrentPageIcon.Owner.LocalPosition = Vector3.Zero;
        CurrentPageIcon.Play();
    }
}
