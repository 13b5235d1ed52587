namespace Kelvane;

// The attribute panel: the role's values, how an item would change them, and their roll once it has.
public sealed partial class EquipmentPage
{
    /// <summary>The names of a value's children that point the way it would change.</summary>
    public const string UpArrow = "up", DownArrow = "down";

    const float NarrowCaptions = 0.58f;

    // The frames of the captions, and the numbers, of RoleValue.All.
    public SceneObject[] PropertyText = [];
    public Label[] Values = [];
    public SceneObject[] PropertyArrow = [];

    public float NumChangeSpeed = 4;

    PlayerAttrData oldAttrForNumEffect = new(), newAttrForNumEffect = new();

    /// <summary>The progress of the roll, which every rolling value advances.</summary>
    public float TimeIncrement { get; private set; }
    public bool isStartNum { get; private set; }

    /// <summary>The kind of the item that was pressed last, in the bag or in a slot.</summary>
    public E_PackageType OnClickEquimentType { get; set; }

    protected override void Update()
    {
        if (!isStartNum)
            return;
        ShowNumEffect();
        if (TimeIncrement <= 1)
            return;
        (TimeIncrement, isStartNum) = (0, false);
        LoadRoleProperty();
    }

    public void LoadRoleProperty()
    {
        var role = Datapool.me.GetPlayerAttribute();
        foreach (var (value, label) in RoleValue.All.Zip(Values))
            label.Text = value.Text(role);
        foreach (var arrow in PropertyArrow)
            arrow.Active = false;
    }

    /// <summary>Compares the role as it is with the role carrying a gun or, for gun 0, wearing an item.</summary>
    public void CaluProperty(int gunId, string? equimentGUID, bool isShowNumEffect = false)
    {
        if (isShowNumEffect)
            ShowNumEffect();
        else if (gunId != 0)
            ContrastShowArrow(Datapool.me.GetPlayerAttribute(), AttributesWith(gunId, PlayerData.me.GetEquipGUID));
        else if (!string.IsNullOrEmpty(equimentGUID))
            ContrastShowArrow(Datapool.me.GetPlayerAttribute(), GetPlayerAttrData(equimentGUID));
    }

    /// <summary>The role's values with an item in the slot of <see cref="OnClickEquimentType"/>.</summary>
    public PlayerAttrData GetPlayerAttrData(string? EquipmentGUID) => AttributesWith(
        Datapool.me.SelectGunId, kind => kind == OnClickEquimentType ? EquipmentGUID : PlayerData.me.GetEquipGUID(kind));

    public void ContrastShowArrow(PlayerAttrData oldAttr, PlayerAttrData newAttr)
    {
        LoadRoleProperty();
        foreach (var (value, label) in RoleValue.All.Zip(Values))
        {
            if (value.Improves(oldAttr, newAttr) is not { } better)
                continue;
            label.Text = RichText.Enough(value.Text(newAttr), better);
            label.Owner.Child(better ? UpArrow : DownArrow).Active = true;
        }
    }

    public void ShowNumEffect()
    {
        var (before, after) = (oldAttrForNumEffect, newAttrForNumEffect);
        for (var i = 0; i < Values.Length; i++)
        {
            var value = RoleValue.All[i];
            if (value.Improves(before, after) is { } better)
                Values[i].Text = RichText.Enough(LerpNum(value.Rolling(before), value.Rolling(after)) + value.Unit, better);
        }
    }

    public int LerpNum(int startNum, int endNum)
    {
        TimeIncrement += NumChangeSpeed * Clock.Delta;
        return (int)float.Lerp(startNum, endNum, Math.Clamp(TimeIncrement, 0, 1));
    }

    /// <summary>Narrows the captions' frames for most languages. The letters inside keep their proportions.</summary>
    void ScaleCaptions()
    {
        var width = Datapool.me.Language == Datapool.SimplifiedChinese ? 1 : NarrowCaptions;
        foreach (var frame in PropertyText)
            (frame.LocalScale, frame.Children[0].LocalScale) = (new(width, 1, 1), new(1 / width, 1, 1));
    }

    /// <summary>Starts the numbers rolling from what they were to what they are now.</summary>
    void RollFrom(PlayerAttrData before) =>
        (oldAttrForNumEffect, newAttrForNumEffect, isStartNum) = (before, Datapool.me.GetPlayerAttribute(), true);

    static PlayerAttrData AttributesWith(int gun, Func<E_PackageType, string?> worn) => Datapool.me.GetPlayerAttribute(
        gun, worn(E_PackageType.glasses), worn(E_PackageType.safecover), worn(E_PackageType.clothing));
}
