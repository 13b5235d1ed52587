/*
 * Shows the next conversion and carries it out. Init keeps the displayed terms in shown, and
 * ConvertCoin passes Till whether they still hold before it charges. The terms just used are then
 * stored in Datapool, where the next offer is worked out from them.
 */
namespace Kelvane;

/// <summary>The dialog that turns diamonds into coins, at a rate that worsens with each conversion of the day.</summary>
public sealed class ConverCoin : Behaviour
{
    const int FirstPrice = 20, CoinStep = 1000;
    const float PriceGrowth = 1.57f, SecondMessageDelay = 0.3f;
    const string NumberColour = "#ffecae";

    public Label NeedDimond = null!, GiveCoin = null!, Notice = null!, AlreadyConverNum = null!;

    (int Price, int Coins) shown;

    /// <summary>
    /// The price is cut to whole diamonds at each step: 20, then 31 (from 31.4), then 48 (from
    /// 48.67). The coins rise by a flat 1000 over the stored amount, which is why the rate worsens.
    /// </summary>
    public static (int Price, int Coins) Terms => (
        Datapool.me.AlreadtConverNum == 0 ? FirstPrice : (int)(Datapool.me.DimondConvertCoinNeedDimond * PriceGrowth),
        Datapool.me.DimondConvertCoinGiveCoin + CoinStep);

    public void Init()
    {
        shown = Terms;
        (NeedDimond.Text, GiveCoin.Text) = ($"{shown.Price}", $"{shown.Coins}");
        Notice.Text = GUtil.GetLanguageString(Txt.ConvertBefore) + RichText.Coloured(NeedDimond.Text, NumberColour)
            + GUtil.GetLanguageString(Txt.ConvertBetween) + RichText.Coloured(GiveCoin.Text, NumberColour)
            + GUtil.GetLanguageString(Txt.ConvertAfter);
        AlreadyConverNum.Text = $"{Datapool.me.AlreadtConverNum}";
    }

    public void ConvertCoin()
    {
        // The charge and what it buys reach the file together, and a fault part way takes back both.
        Pref3.Hold(() =>
        {
            // Terms is read once, because the writes below change what it returns.
            var (state, terms) = (Datapool.me, Terms);
            if (!Till.Charge(Owner, stands: terms == shown, Price.Diamonds(terms.Price)))
            {
                Btn_Close();
                return;
            }

            (state.DimondConvertCoinNeedDimond, state.DimondConvertCoinGiveCoin) = terms;
            state.AlreadtConverNum++;
            state.Coin += terms.Coins;
            Startup.ShowMessage(GUtil.GetLanguageString(Txt.Spent) + terms.Price + GUtil.GetLanguageString(Txt.SpentDiamonds));
            // Runs after the stored terms and the count have changed, so the dialog shows the next
            // offer and another press compares against that.
            Init();
            Pref3.Flush();
            Invoke(nameof(GetCoinMessage), SecondMessageDelay);
        });
    }

    public void Btn_Close() => Owner.Active = false;

    protected override void OnEnable() => Init();

    /// <summary>
    /// The stored amount is what the latest conversion gave, not the next offer.
    /// </summary>
    void GetCoinMessage() => Startup.ShowMessage(
        GUtil.GetLanguageString(Txt.Gained) + Datapool.me.DimondConvertCoinGiveCoin + GUtil.GetLanguageString(Txt.GainedCoins));
}
