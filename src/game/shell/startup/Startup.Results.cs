namespace Kelvane;

// The screens that end a level, and the burst that greets other rewards.
public sealed partial class Startup
{
    public UI_VictoryClearup UI_VictoryClearup = null!;
    public UI_FailClearup UI_FailClearup = null!;
    public UI_ClearUp UI_ClearUp = null!;

    public CoinEffectController CoinEffectController = null!;
}
