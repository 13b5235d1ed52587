/*
 * Takes the reward of the earliest waiting day, one day to a run, so further days keep the errand
 * due.
 */
namespace Kelvane.Playtest;

sealed class SignIn(GameDriver game) : Errand(game)
{
    // Some days' rewards need room in the bag.
    public override bool IsDue => WaitingDays.Any() && State.GetPackageEmptyNumber(E_PackageType.part) > 0;

    static IEnumerable<int> WaitingDays =>
        Enumerable.Range(0, Math.Min(State.DailySignIn, Contant.SignInDays)).Where(day => PlayerData.me.GetSignUpData(day) == 0);

    public override void Run()
    {
        Game.Tap("SignIcon/SignIn");
        // Days count from 0 and buttons from 1: with day 0 taken and day 1 waiting, it taps Day2.
        Game.TapWhenSeen($"Day{WaitingDays.First() + 1}");
    }
}
