namespace KDStruct;

/// <summary>A piece of equipment: the ranges from which its attributes are rolled, and its price.</summary>
public sealed class equipment : TableRecord
{
    public int ID, Quality, type, Level, Name;
    public string Desc = null!, IconPath = null!;

    // The first BaseCount of these are always given.
    public int BaseCount;
    public int AttributeType1;
    public float AttributeNumberDown1, AttributeNumberUp1;
    public int AttributeType2;
    public float AttributeNumberDown2, AttributeNumberUp2;
    public int AttributeType3;
    public float AttributeNumberDown3, AttributeNumberUp3;

    // ExpandCount of these are drawn at random.
    public int ExpandCount;
    public int ExpandType1;
    public float ExpandAttributeDown1, ExpandAttributeUp1;
    public int ExpandType2;
    public float ExpandAttributeDown2, ExpandAttributeUp2;
    public int ExpandType3;
    public float ExpandAttributeDown3, ExpandAttributeUp3;
    public int ExpandType4;
    public float ExpandAttributeDown4, ExpandAttributeUp4;
    public int ExpandType5;
    public float ExpandAttributeDown5, ExpandAttributeUp5;
    public int ExpandType6;
    public float ExpandAttributeDown6, ExpandAttributeUp6;
    public int ExpandType7;
    public float ExpandAttributeDown7, ExpandAttributeUp7;
    public int ExpandType8;
    public float ExpandAttributeDown8, ExpandAttributeUp8;

    public int Coin, CoinUp;
}
