using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>The places of the movies. Each is drawn after the camera is set, and leaves the actors' layer ready.</summary>
static class Sets
{
    /// <summary>The views that stand for Rustmoor, Verdigris, Hoarfrost and Cinderhive.</summary>
    static readonly int[] Views = [2, 4, 9, 10];

    public static void Space(this Stage stage)
    {
        stage.Layer(0.15f);
        stage.Draw("movie/space");
        stage.Layer(1);
    }

    public static void Surface(this Stage stage, int planet)
    {
        stage.Layer(0.3f);
        stage.Draw($"room/view/{Views[planet - 1]}", scale: 1.25f);
        stage.Layer(1);
    }

    /// <summary>Kelvane at dusk, with the street at y = 0.</summary>
    public static void Town(this Stage stage)
    {
        stage.Layer(0.1f);
        stage.Draw("town/sky", 0, 360, 1.3f);
        stage.Draw("town/planet", -220, -560);
        stage.Draw("town/moon", 340, -760);
        stage.Layer(0.25f);
        stage.Draw("town/cloud", 260 + 14 * stage.Time, -520, 1.3f);
        stage.Draw("town/cloud", -300 + 22 * stage.Time, -260, 1.6f);
        Strip(0.3f, "town/mesas", width: 1100);
        Strip(0.55f, "town/skyline", width: 1200);
        Strip(1, "town/street", width: 1200);

        void Strip(float depth, string path, float width)
        {
            stage.Layer(depth, grounded: true);
            for (var i = -1; i <= 1; i++)
                stage.Draw(path, i * width);
        }
    }

    /// <summary>Olo's tavern, with its door at the x given.</summary>
    public static void Tavern(this Stage stage, float x)
    {
        stage.Draw("town/tavern/house", x);
        stage.Draw("town/tavern/mug", x + 75, -600, degrees: 6 * stage.Wave(0.4f));
        stage.Glow(x, -130, 300, Palette.Amber.WithAlpha(0.6f));
    }

    public static void Lamp(this Stage stage, float x)
    {
        stage.Glow(x, -420, 260, Palette.Amber);
        stage.Draw("town/lamp", x);
    }
}
