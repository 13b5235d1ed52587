namespace Kelvane;

/// <summary>The boomerangs in hand. Nothing reloads them: each counts again when it is caught.</summary>
public sealed class boomerangRold : Ammunition
{
    public override int CurrentNumber { get; set; }

    public void AddNumber()
    {
        if (CurrentNumber < MaxNumber)
            CurrentNumber++;
        ShowCount();
        ReFrush();
    }
}
