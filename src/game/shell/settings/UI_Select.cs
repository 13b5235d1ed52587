namespace Kelvane;

/// <summary>A page that can only be closed.</summary>
public sealed class UI_Select : Behaviour
{
    public void Close() => Startup.me.UI_Select.Owner.Active = false;

    // The page's other buttons have nothing behind them yet.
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
