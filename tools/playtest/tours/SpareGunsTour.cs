/*
 * Opens the spare gun panels by name, one at a time, and pictures each, with its dialog where a
 * button is given. The award, balance and gun levels are written before the panels that follow
 * them are opened. Show closes its panel before returning, so panels do not pile up.
 */
namespace Kelvane.Playtest;

/// <summary>The spare gun panels.</summary>
sealed class SpareGunsTour : Tour
{
    /// <summary>
    /// Keeps the proofreading from holding these pictures to English when the game is set to it.
    /// </summary>
    protected override bool MayShowChinese => true;

    protected override void Walk()
    {
        Game.EnterTown();
        Game.Visit("Gunsmith");
        Datapool.me.BoxAward = new() { Number = 5 };
        Show("gunnew");
        Show("coin2new");
        Show("coin3new");
        Show("gundonthave", gun: 2, "OpenBuy");

        Datapool.me.Coin2 = 100;
        Datapool.me.SetGunLevel(1, 9);
        Show("gunhave", gun: 1, "OpenUpgrade");
        Datapool.me.SetGunLevel(1, Contant.maxGunLevel);
        Show("gunhave", gun: 1, "OpenUpgrade", suffix: "-last");
    }

    void Show(string name, int gun = 1, string? button = null, string suffix = "")
    {
        var panel = Game.OpenOldPanel<SpareGunPanel>(name, gun);
        Shot(name + suffix);
        if (button is not null)
        {
            Game.Tap(button);
            Game.Wait(0.3f);
            Shot($"{name}{suffix}-dialog");
        }
        panel.Close();
    }
}
