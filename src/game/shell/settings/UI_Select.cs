namespace Kelvane;

/// <summary>A page that can only be closed.</summary>
public sealed class UI_Select : Behaviour
{
    public void Close() => Startup.me.UI_Select.Owner.Active = false;

    // Nothing lies behind the page's other buttons.
    public void Upgrade()
    {
    }

    public void Select()
    {
    }

    public void Buy()
    {
    }

    public void Photo()
    {
    }
}
