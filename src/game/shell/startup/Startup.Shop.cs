/*
 * Lets everybody reach the shop and its currency dialogs, and opens two of those dialogs by
 * activating them directly, with no mask or page swap.
 */
namespace Kelvane;

// The shop, and the dialogs around its currencies.
public sealed partial class Startup
{
    public UI_Shop UI_Shop = null!;
    public UI_Shop.Box UI_Box = null!;
    public GoodsDetail GoodsDetail = null!;

    public SceneObject UI_ConverCoin = null!;
    public UI_Exchange UI_Exchange = null!;
    public UI_Gift UI_Gift = null!;

    public void ConvertCoin() => UI_ConverCoin.Active = true;

    public void OpenBuyDimondPage() => UI_Shop.BuyDimondDialog.Active = true;
}
