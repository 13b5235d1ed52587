namespace Kelvane;

/// <summary>The effect of a jewel dropping into its socket, whose clip calls back as the jewel lands and at its end.</summary>
public sealed class PutOnStoneAnimEvent : Behaviour
{
    public Image Jewel = null!;

    public void Play(KDStruct.Stone jewel)
    {
        HideAnim();
        Jewel.Sprite = Resources.Sprite(jewel.CellIncoPath);
        Owner.Active = true;
    }

    public void ShowEquippedStone() => EquipmentSetJewel.me.LoadStoneEquipped();

    public void HideAnim() => Owner.Active = false;
}
