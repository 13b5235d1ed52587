/*
 * Sells equipment whose kind the player picks and whose quality is rolled at purchase.
 * Btn_ShowBuyDialog finds the kind by the button's tag, keeps it in packageType and fills the
 * dialog; Btn_BuyEquiment reads that field, rolls an id, charges and delivers. Price, level and
 * pictures all follow GetMaxGunLevel, read afresh each time. GiveEquipment also delivers the prize
 * of the five-ad box.
 */
using KDStruct;

namespace Kelvane;

// Equipment of the player's level and of a quality that luck decides, for diamonds.
public sealed partial class UI_Shop
{
    const int LeastEquipmentPrice = 10, DiamondsPerLevel = 2;

    /// <summary>The kinds of equipment in the order of <see cref="EquipmentCards"/>. A button's tag names its kind.</summary>
    public static readonly EquipmentOffer[] EquipmentOffers =
    [
        new("glasses", E_PackageType.glasses, "equiment/glass", Txt.GlassesOffer, Txt.GlassesOfferName, Txt.GlassesAttributes),
        new("safecover", E_PackageType.safecover, "equiment/dun", Txt.CoverOffer, Txt.CoverOfferName, Txt.CoverAttributes),
        new("clothing", E_PackageType.clothing, "equiment/clothing", Txt.ClothingOffer, Txt.ClothingOfferName,
            Txt.ClothingAttributes),
    ];

    public OfferCard[] EquipmentCards = [];

    public SceneObject BuyEquimentDialog = null!;
    public Label BuyDialogDesc = null!, EquiName = null!, EquiLevel = null!, PropertyDesc = null!, EquPrice = null!;
    public Image EquiImg = null!;

    /// <summary>
    /// Carries the choice from the opening of the dialog to the purchase.
    /// </summary>
    E_PackageType packageType;

    /// <summary>
    /// The minimum holds up to level 5; level 12 costs 24.
    /// </summary>
    public static Price EquipmentPrice => Price.Diamonds(Math.Max(LeastEquipmentPrice, DiamondsPerLevel * GetMaxGunLevel()));

    public static int GetEquipmentId(E_PackageType type, int level)
    {
        // The odds come from row 1 at every level; the level goes only into the id. Each rate
        // applies after the better qualities have missed: with 0.1 for quality 5 and 0.2 for
        // quality 4, quality 4 comes up 0.18 of the time.
        var odds = StaticDataHelper.me.GetLevelData(1);
        var quality = GUtil.RandomBool(odds.EquipmentQuality5) ? 5
            : GUtil.RandomBool(odds.EquipmentQuality4) ? 4
            : GUtil.RandomBool(odds.EquipmentQuality3) ? 3
            : 2;
        return RowId.Equipment(quality, (int)type, level);
    }

    public void Btn_ShowBuyDialog(SceneObject button)
    {
        EquPrice.Text = $"{EquipmentPrice.Amount}";
        // Without enough diamonds, Affords opens the diamond page instead and this dialog stays
        // shut.
        if (!Till.Affords(EquipmentPrice))
            return;

        BuyEquimentDialog.Active = true;
        if (Array.Find(EquipmentOffers, offer => offer.Tag == button.Tag) is not { } chosen)
            return;
        var level = GetMaxGunLevel();
        packageType = chosen.Bag;
        BuyDialogDesc.Text = GUtil.GetLanguageString(chosen.Description);
        var name = GUtil.GetLanguageString(chosen.Name) + level;
        SetBuyEquiDialog(name, level, chosen.PicturePrefix, GUtil.GetLanguageString(chosen.Attributes));
    }

    public void Btn_BuyEquiment()
    {
        var (level, price) = (GetMaxGunLevel(), EquipmentPrice);
        // The minimum price would let a sale at level 0 through, so it is refused before anything
        // is rolled or charged.
        if (level == 0)
        {
            Log.Info("枪械最高等级获取失败");
            Till.Refuse(Txt.ClearALevelFirst);
            return;
        }

        // Rolled before the charge because Till needs the goods to check for room. A refused
        // charge discards the roll.
        var goods = new Goods(packageType, GetEquipmentId(packageType, level));
        // Till.Charge does not save, so payment, piece and counters are held together.
        Pref3.Hold(() =>
        {
            if (!Till.Charge(BuyEquimentDialog, stands: true, price, goods))
                return;
            GiveEquipment(goods, price.Spent);
            Startup.me.UI_Equipment.MarkNew(packageType);
            State.CollectEquiment++;
        });
    }

    void ShowEquipmentOffers()
    {
        foreach (var (card, offer) in EquipmentCards.Zip(EquipmentOffers))
        {
            card.Price.Text = $"{EquipmentPrice.Amount}";
            card.Note.Text = GUtil.GetLanguageString(Txt.LevelPrefix) + GetMaxGunLevel();
            card.Picture.Sprite = PictureAt(offer.PicturePrefix, GetMaxGunLevel());
        }
    }

    void SetBuyEquiDialog(string name, int level, string path, string Property)
    {
        (EquiName.Text, EquiLevel.Text, PropertyDesc.Text) = (name, $"{level}", Property);
        EquiImg.Sprite = PictureAt(path, level);
    }

    void GiveEquipment(Goods goods, string? secondMessage = null)
    {
        // Stored first: the flag, the panel and the message all need the resulting item.
        var item = Store(goods);
        item.IsNew = Startup.me.NewEquimentIcon.Active = true;
        Startup.me.GoodsDetail.InitEquipment(item, GetMaxGunLevel());
        Present(item.equipment.IconPath, Receipts.Of(item.equipment), secondMessage);
    }

    /// <summary>
    /// The picture depends on the level's tier and not on quality, which is unknown until the
    /// purchase.
    /// </summary>
    static Sprite? PictureAt(string prefix, int level) => Resources.Sprite(prefix + Pictures.TierOf(level));
}

/// <summary>A kind of equipment as the shop offers it, with the ids of its texts.</summary>
public sealed record EquipmentOffer(
    string Tag, E_PackageType Bag, string PicturePrefix, int Description, int Name, int Attributes);
