namespace Kelvane;

/// <summary>The behaviour of a cell, or of the lock on one, that the kit binds to the cell's button.</summary>
public interface ICellButton
{
    void OnClick();
}
