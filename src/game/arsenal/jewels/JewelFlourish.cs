namespace Kelvane;

/// <summary>A moment's show of what came of composing or breaking a jewel. Its clip hides it again.</summary>
public sealed class JewelFlourish : Behaviour
{
    public Image Jewel = null!;
    public Label Outcome = null!;

    public void Play(KDStruct.Stone jewel, string outcome)
    {
        (Jewel.Sprite, Outcome.Text) = (Resources.Sprite(jewel.IconPath), outcome);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
