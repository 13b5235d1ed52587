/*
 * Sells two bundles at one diamond price. A dialog opens only if the till finds the price
 * affordable, and confirming runs in a held action where BuyMeal charges first and stores the
 * goods only if the charge succeeds. The contents of bundle B are worked out anew at each reading,
 * from the player's level and coin balance, both for display and for purchase.
 */
using System.Collections;
using KDStruct;

namespace Kelvane;

// The two bundles: A of parts, B of equipment and coins.
public sealed partial class UI_Shop
{
    public const int SetMealPrice = 1580, MealPartsEach = 10, MealQuality = 4;

    /// <summary>
    /// With a balance of 20, 30 × 20 × 20 gives 12,000, which is raised to 30,000; with 100 it
    /// gives 300,000. A balance of 10,000 would give 3,000,000,000, so the result is cut to what
    /// still fits in an int beside the balance.
    /// </summary>
    const int MealCoinFactor = 30, LeastMealCoins = 30_000;
    const float MealMessageInterval = 0.3f;

    public static readonly int[] MealParts = [.. Enumerable.Range(1, RowId.CommonParts).Select(RowId.CommonPart)];

    public SceneObject SetMealA = null!, SetMealB = null!;
    public AfterBuySetmealB AfterBuySetmealB = null!;

    // What set meal B holds for this player.
    public ItemCell[] MealPieces = [];
    public Label MealCoinsText = null!;

    /// <summary>
    /// The order matters: the cells of the page and the pattern in Btn_ComfirmBuySetMealBPage both
    /// take clothing, glasses and cover by position.
    /// </summary>
    static Goods[] MealEquipment => [.. new[] { E_PackageType.clothing, E_PackageType.glasses, E_PackageType.safecover }
        .Select(bag => new Goods(bag, RowId.Equipment(MealQuality, (int)bag, GetMaxGunLevel())))];

    /// <summary>They grow with the square of the balance, and stop where the balance can hold no more.</summary>
    static int MealCoins =>
        (int)Math.Min(Math.Max((double)MealCoinFactor * State.Coin * State.Coin, LeastMealCoins), int.MaxValue - State.Coin);

    public void Btn_OpenSetMealAPage() => SetMealA.Active = Till.Affords(Price.Diamonds(SetMealPrice));

    public void Btn_OpenSetMealBPage()
    {
        foreach (var (cell, piece) in MealPieces.Zip(MealEquipment))
            cell.ShowEquipment(StaticDataHelper.me.GetEquipmentData(piece.Id));
        MealCoinsText.Text = $"{MealCoins}";
        SetMealB.Active = Till.Affords(Price.Diamonds(SetMealPrice));
    }

    public void Btn_ComfirmBuySetMealPage()
    {
        Pref3.Hold(() =>
        {
            if (BuyMeal(SetMealA, [.. MealParts.Select(id => new Goods(E_PackageType.part, id, MealPartsEach))]) is null)
                return;
            StartRoutine(ShowGetMessage());
            Pref3.Flush();
        });
    }

    public void Btn_ComfirmBuySetMealBPage()
    {
        Pref3.Hold(() =>
        {
            // The pattern fails on null, which is a refused charge, and on any count but three.
            // MealEquipment must therefore keep three entries, as the goods are already paid for
            // when the count is tested.
            if (BuyMeal(SetMealB, MealEquipment) is not [var clothing, var glasses, var cover])
                return;

            // Taken once, before the balance rises: MealCoins depends on the balance, so a second
            // reading would announce another amount than was added.
            var coins = Price.Coins(MealCoins);
            State.Coin += coins.Amount;
            Pref3.Flush();
            Startup.ShowMessage(coins.Received);
            AfterBuySetmealB.ShowEquipment1(glasses.index, clothing.index, cover.index);
        });
    }

    static PackageItemData[]? BuyMeal(SceneObject dialog, Goods[] goods) =>
        Till.Charge(dialog, stands: true, Price.Diamonds(SetMealPrice), goods) ? Array.ConvertAll(goods, Store) : null;

    static IEnumerator ShowGetMessage()
    {
        for (var i = 0; i < MealParts.Length; i++)
        {
            // Text ids run on from MealFirstPart in the order of MealParts, so the third part uses
            // MealFirstPart + 2. Adding or reordering parts means doing the same with the texts.
            Startup.ShowMessage(GUtil.GetLanguageString(Txt.MealFirstPart + i));
            Startup.playSound(Sfx.PickPart);
            yield return Wait.Seconds(MealMessageInterval);
        }
    }
}
