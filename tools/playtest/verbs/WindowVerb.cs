/*
 * Takes one game through a fixed session in which later steps rest on earlier ones. Levels 1 and 2
 * are won, a relaunch checks that the save kept them, a hopeless level is lost, and level 2 is
 * reopened to try the pause page. The first check that does not hold throws and ends the session.
 */
namespace Kelvane.Playtest;

sealed record WindowVerb() : Verb(
    "window", "",
    "Plays in a real window: by mouse from the first launch through level 1, then a win and a loss by keys, then pause, restart and give-up.")
{
    const int Movies = 3;

    /// <summary>A level that the starting gear cannot win.</summary>
    const int HopelessLevel = 30;

    public override void Run(Arguments arguments, TextWriter output)
    {
        // The copy drops a save folder given on the command line, because the steps below count on
        // the introduction and on exactly two passed levels.
        using var game = new GameDriver(arguments.Launch with { SaveFolder = null });
        using var window = new RealWindow(game);

        game.FinishLoading();
        game.LeaveStartScreen();
        window.RequirePicture();
        game.Tap("Answer");
        game.FollowStory();
        Require(game.Host.MoviesPlayed.Count == Movies, "the introduction lacks a movie");
        Fight(byKeys: false, toWin: true);

        game.FollowStory();
        game.Tap("StartLevel");
        Fight(byKeys: true, toWin: true);

        // A damaged movie, for one, is only logged.
        if (game.Host.Lines.Find(line => line.Level >= LogLevel.Warning).Message is { } complaint)
            throw new PlaytestException(complaint);

        game.Relaunch();
        Require(PlayerData.me.PassLevelNumber == 2, "the save has forgotten a level");
        game.StartFight(HopelessLevel, gun: 1, gearLevel: 1);
        Fight(byKeys: true, toWin: false);

        // Through the pause page: resume after its countdown, restart, and give up.
        var passed = PlayerData.me.PassLevelNumber;
        game.OpenLevel(2);
        game.TapWhenSeen("StartLevel");
        game.Wait(1);
        game.Tap("Pause");
        game.Wait(0.5f);
        Require(LevelManager.me.IsPause, "the pause button does not pause");
        window.RequirePicture();
        game.Tap("Resume");
        // The wait has to outlast the countdown, since the check wants both the pause ended and
        // the clock back at full speed.
        game.Wait(3.5f);
        Require(!LevelManager.me.IsPause && Clock.Scale == 1, "the fight does not go on after the countdown");

        game.Tap("Pause");
        game.TapWhenSeen("Restart");
        game.TapWhenSeen("StartLevel");
        game.Wait(1);
        Require(LevelManager.me.CurrentLevelId == 2 && Player.me.Owner.Active, "a restarted level does not start again");

        game.Tap("Pause");
        game.TapWhenSeen("GiveUp");
        game.TapWhenSeen("FailBack");
        game.FinishLoading();
        Require(PlayerData.me.PassLevelNumber == passed && Startup.me.UI_LevelSelect.Owner.Active, "giving up leads astray");
        output.WriteLine("level 2 paused, resumed, restarted and given up by mouse");

        // Plays the current level to its end and leaves through the result page. A win needs two
        // taps, CollectBonus and then VictoryConfirm; a loss needs only FailBack. Loading is
        // finished before returning, so the caller can go straight on.
        void Fight(bool byKeys, bool toWin)
        {
            game.Step();
            var level = LevelManager.me.CurrentLevelId;
            var won = new Autopilot(game) { UsesKeys = byKeys }.PlayLevel().Won;
            output.WriteLine($"level {level} {(won ? "won" : "lost")} by {(byKeys ? "keys" : "mouse")}");
            Require(won == toWin, $"level {level} ended the wrong way");
            window.RequirePicture();
            foreach (var button in won ? ["CollectBonus", "VictoryConfirm"] : (string[])["FailBack"])
                game.TapWhenSeen(button);
            game.FinishLoading();
        }
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }
}
