/*
 * Compares a live window, pixel for pixel, with the whole picture that the game gives of the same
 * screen.
 */
using Kelvane.Desktop;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class PictureLoadingTests
{
    [Fact]
    public void AWindowThatLoadsPicturesAndLettersBitByBitEndsUpShowingThemAll()
    {
        using var game = new GameDriver();
        game.EnterTown();
        SavedGames.FillBags();
        using var window = Display.ForPictures(game.Host.ScreenSize, scale: 0.5f, live: true);
        window.DrawGame();
        game.Visit("Outfitter");
        window.DrawGame();
        game.Tap("Tabs/Armour");
        game.Wait(1);

        var whole = game.Picture().Pixels;

        // Drawing is part of the condition, so each try gives the window another frame in which to
        // show what has been loaded meanwhile.
        bool ShowsAll()
        {
            window.DrawGame();
            return window.ReadPixels().Pixels.AsSpan().SequenceEqual(whole);
        }
        Assert.True(SpinWait.SpinUntil(ShowsAll, Child.Patience));
    }
}
