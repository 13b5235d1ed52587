namespace Kelvane.Engine;

/// <summary>Answers presses on its object's rectangle or collider, and on those below that have no control.</summary>
public abstract class Control : Component
{
    /// <summary>From a press to its release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether a press would do anything now.</summary>
    public virtual bool Responds => true;

    internal void Press()
    {
        IsHeld = true;
        Call(static self => ((Control)self).OnPress());
    }

    internal void Release(bool clicks)
    {
        IsHeld = false;
        Call(static self => ((Control)self).OnRelease());
        if (clicks && IsLive && Responds)
            Call(static self => ((Control)self).OnClick());
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected virtual void OnClick()
    {
    }
}
