namespace Kelvane;

/// <summary>A cell of a <see cref="BagGrid"/>: usable, the next one to buy, or locked until that one is bought.</summary>
public sealed class BagCell : Behaviour
{
    /// <summary>Covers the cell and takes its presses. It shows one of the two signs.</summary>
    public SceneObject Lock = null!;
    public SceneObject BuySign = null!, Padlock = null!;

    public bool IsLocked => Lock.Active;

    /// <param name="position">The cell's place in the whole bag, from 0.</param>
    /// <param name="usable">How many slots the bag has.</param>
    public void Show(int position, int usable)
    {
        Owner.Active = position < Contant.MostSlots;
        Lock.Active = position >= usable;
        (BuySign.Active, Padlock.Active) = (position == usable, position > usable);
    }
}
