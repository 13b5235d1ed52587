namespace Kelvane;

/// <summary>How every page shows a gun.</summary>
public static class GunLooks
{
    /// <summary>The colours that the gun table gives, counted from 1.</summary>
    public const int Colours = 4;

    public static string Name(this KDStruct.gun gun) => GUtil.GetLanguageString(gun.Name);

    public static void ShowGun(this Image image, KDStruct.gunlevel row)
    {
        image.Sprite = Resources.Sprite(row.GunUIImgPath);
        image.SetNativeSize();
    }

    /// <summary>Of one object for each colour, shows that of the given one alone.</summary>
    public static void ShowColour(this SceneObject[] choices, int colour)
    {
        foreach (var (index, choice) in choices.Index())
            choice.Active = index + 1 == colour;
    }
}
