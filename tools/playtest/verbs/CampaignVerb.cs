/*
 * Runs the Campaign autopilot in one game and prints a table row for each level it yields. Unlike
 * the fight verb it keeps the save folder of the launch options, so play goes on from that save.
 * Belongings reads the static game state, so it is called while the game is still alive.
 */
namespace Kelvane.Playtest;

sealed record CampaignVerb() : Verb(
    "campaign", "[--until LEVEL] [--upgrades on|off]", "The autopilot plays the whole game from the save, by pointer alone.")
{
    static Datapool State => Datapool.me;

    public override void Run(Arguments arguments, TextWriter output)
    {
        var until = arguments.Number("--until") ?? Contant.LevelCount;
        if (until is < 1 or > Contant.LevelCount)
            throw new PlaytestException($"there is no level {until}");
        var upgrades = arguments.Text("--upgrades") switch
        {
            null or "on" => true,
            "off" => false,
            var text => throw new PlaytestException($"--upgrades is on or off, not '{text}'"),
        };

        using var game = new GameDriver(arguments.Launch);
        output.WriteLine("level result tries replays seconds damage deaths | gun stars jewels   coins diamonds mission guns");
        foreach (var (level, tries, replays, deaths, last) in new Campaign(game, arguments.Launch.Seed, upgrades).Play(until))
        {
            // Damage is a fraction: 0.35 prints as 35%.
            output.WriteLine($"{level,5} {(last.Won ? "won" : "lost"),6} {tries,5} {replays,7} {last.Seconds,7:0} "
                + $"{100 * last.Damage,5:0}% {deaths,6} | {Belongings()}");
        }
        // Padding to 48 matches the width of the seven columns left of the bar, so the final
        // balances line up with the rows.
        output.WriteLine($"{$"after {game.Host.Now - game.Host.LaunchTime:h\\:mm} hours",48} | {Belongings()}");
        output.WriteLine($"cleared {PlayerData.me.PassLevelNumber} of {Contant.LevelCount}");
    }

    /// <summary>The carried gun with the stars of its jewels, the balances, the current mission and the guns owned.</summary>
    static string Belongings()
    {
        var gun = State.SelectGunId;
        // An empty socket counts as 0 stars, so with three sockets and one 4-star jewel in the
        // first, this reads 4/0/0.
        var jewels = Enumerable.Range(1, Contant.GunSockets)
            .Select(socket => State.GetGunEquipStoneInfo(gun, socket)?.store.Star ?? 0);
        return $"{State.GetGunLevel(gun),3} {State.GetGunStar(gun),5} {string.Join('/', jewels),6} "
            + $"{State.Coin,7} {State.Coin2,8} {PlayerData.me.GetMissionID(),7} "
            + $"{Enumerable.Range(1, Contant.gunNumber).Count(State.GetGunHave),4}";
    }
}
