/*
 * Takes the gift in two taps, due only while its flag is 0 and its items fit.
 */
namespace Kelvane.Playtest;

sealed class TakeGift(GameDriver game) : Errand(game)
{
    public override bool IsDue => State.AlreadyGetBuChang == 0 && State.Fits(CompensateUI.Items);

    public override void Run()
    {
        Game.Tap("SignIcon/Gift");
        Game.TapWhenSeen("TakeGift");
    }
}
