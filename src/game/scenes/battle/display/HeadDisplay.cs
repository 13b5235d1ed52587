/*
 * Builds the display that follows the player's head and registers the templates of the tips shown
 * there. Build makes a hidden magazine for each size from one to ten, then adds the reload bar and
 * the container for tips. It stores the HeadPop in the Startup first, because the later steps of
 * the same chain fill that component's fields. Register only hands over factories, each bound to
 * its own picture path.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What follows the player's head, and the tips that it shows.</summary>
sealed class HeadDisplay : ITemplateSet
{
    const int MostBullets = 10;
    const int LargestRefill = 3;
    const float BulletPitch = 0.19f;

    /// <summary>Above the player's feet.</summary>
    const float Height = 2.05f;

    static readonly Clip Appear = Clip.Once(0.25f).Scale("Sign", 0.3f, (0.25f, 1, Ease.OutBack));

    public void Register(Catalog catalog)
    {
        foreach (var rounds in Enumerable.Range(1, LargestRefill))
            catalog.Add(HeadPop.BulletTip + rounds, () => Tip(HeadPop.BulletTip + rounds));
        catalog.Add(HeadPop.PowerUpTip, () => Tip(HeadPop.PowerUpTip)
            .Set<HeadTip>(tip => (tip.AutoDestory, tip.ExistTime) = (false, 6)));
    }

    public static SceneObject Build(Startup startup)
    {
        // The magazine for n bullets sits at index n - 1, so the order of this list matters to
        // whoever picks one by size.
        SceneObject[] magazines = [.. Enumerable.Range(1, MostBullets).Select(Magazine)];
        return Node("HeadPop", magazines).Ordered(Orders.Number - 1).Hidden()
            .With<Fllow>(follower => (follower.offsetY, follower.speedX, follower.speedY) = (Height, 9999, 9999))
            .With(out startup.HeadPop, head => head.FireNumberList = magazines)
            .Add(Reload().Take(out startup.HeadPop.reloadBar), Node("Tips").At(0, 0.55f).Take(out startup.HeadPop.TipCotainer));
    }

    static SceneObject Magazine(int size)
    {
        // Centres the row on x = -0.12: three bullets stand at -0.31, -0.12 and 0.07. The spent
        // and the full row share these places, so a full round covers its spent one.
        SceneObject[] RowOf(string path) =>
            [.. Enumerable.Range(0, size).Select(i => Picture(path).At((i - (size - 1) / 2f) * BulletPitch - 0.12f, 0))];

        var magazine = Node($"Magazine{size}", RowOf("hud/head/spent")).With(out FireNumber number).Hidden();
        // Half the row's width less 0.04 keeps the count 0.08 beyond the last bullet's slot at any
        // size.
        var count = Node("Count").At(size * BulletPitch / 2 - 0.04f, 0).With(out number.font, label =>
            (label.Size, label.Outline, label.Align, label.Colour) = (32, 4, Align.Left, Palette.Cream));
        return magazine.Add(number.BulletList = RowOf("hud/head/round")).Add(count);
    }

    static SceneObject Reload() => Node("Reload").With(out ReloadBar bar).Hidden().Add(
        Picture("hud/head/track"),
        Picture("hud/head/filling").At(bar.MinX, 0).Take(out bar.core),
        Picture("hud/head/round").Named("Arrow").Take(out bar.Arrow));

    static SceneObject Tip(string path) => Node("Tip", Picture(path).Named("Sign")).With<HeadTip>()
        .With<Animator>(animator => animator
            .State("rest", Clip.Loop(0.6f).Pulse("Sign", 0.06f)).State(Triggers.Fire, Appear, then: "rest"));
}
