namespace KDStruct;

/// <summary>A gun at one level and star: what it does, and what the next level and star cost.</summary>
public sealed class gunlevel : TableRecord
{
    public int ID, Star, Level;
    public string GunPrefab = null!, GunUIImgPath = null!;

    public int UpdateGold, AddStarGold;
    public int UpdatePartNumber1, UpdatePartNumber2, UpdatePartNumber3;
    public int AddStarPart1, AddStarPart1Number;
    public int AddStarPart2, AddStarPart2Number;
    public int AddStarPart3, AddStarPart3Number;
    public int AddStarPart4, AddStarPart4Number;

    public float BaseLoadTime, LoadTimeGunRate, ReLoadTime; // seconds, a rate, and the seconds that the two come to
    public float DobbleAttackRate, DobbleAttackNumber; // chance and factor of a critical hit

    // The lines of the gun's card, each a caption and a value.
    public string Desc1 = null!;
    public float Desc1Number; // attack
    public int Desc3;
    public float Desc3Number; // magazine
    public int Desc4;
    public float Desc4Number; // the gun's speciality: pellets, arrows, bounces, blast or links
    public int Desc5;
    public float Desc5Number;
}
