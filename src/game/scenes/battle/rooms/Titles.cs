/*
 * Announces levels and cleared rooms in two layers. Build lays two hidden titles on the canvas and
 * hands them to Startup, while Register files two pooled banners for the world under
 * LevelManager's keys. Both banners come from Banner, whose animator plays Unroll on the Show
 * trigger and RollUp on Hide.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The level's name and the word for a cleared room: a line of text on the canvas, over a banner in the world.</summary>
sealed class Titles : ITemplateSet
{
    const float TitleY = 520;

    static readonly Clip Unroll = Clip.Once(0.4f)
        .ScaleX("banner", 0, (0.2f, 1, Ease.OutBack))
        .ScaleY("banner", 0.2f, (0.2f, 1, Ease.OutQuad))
        .Scale("glow", 0, (0.15f, 1.4f), (0.4f, 1));

    /// <summary>
    /// The message goes out as the clip ends and reaches the AutoDestory that Lasting adds in
    /// Banner. Without that component a rolled-up banner would have nothing to receive it; the same
    /// component also ends a banner that is not hidden within five seconds.
    /// </summary>
    static readonly Clip RollUp = Clip.Once(0.2f)
        .ScaleX("banner", 1, 1.3f).ScaleY("banner", 1, 0).Scale("glow", 1, 0)
        .Send(0.2f, nameof(AutoDestory.DestoryMe));

    public void Register(Catalog catalog)
    {
        catalog.Add(LevelManager.LevelBanner, () => Banner("room/banner/level", Palette.Violet));
        catalog.Add(LevelManager.DoneBanner, () => Banner("room/banner/done", Palette.Green));
    }

    /// <summary>
    /// The field names mislead: UI_title_levelUp receives the level's name, and LevelTitle the word
    /// for a cleared room.
    /// </summary>
    public static SceneObject Build(Startup startup) => Layer("Titles",
        Title("LevelName").Take(out startup.UI_title_levelUp),
        Title("RoomCleared").Take(out startup.LevelTitle));

    static SceneObject Title(string name) =>
        Box(name).At(0, TitleY).Add(Label("Title", 76, 660)).Playing(Motions.PopIn).Hidden();

    static SceneObject Banner(string picture, Colour light) => Props.Node("Banner",
            Props.Glow(light.WithAlpha(0.6f), 1).Scaled(5.4f, 1.8f),
            Props.Picture(picture).Named("banner"))
        .Ordered(Orders.Screen)
        .Emitting("fx/sparkle", sparks =>
        {
            (sparks.Colour, sparks.Burst, sparks.Area) = (light, 26, new(7, 1));
            (sparks.Life, sparks.Speed, sparks.Size, sparks.Drag) = ((0.5f, 1), (2, 6), (0.25f, 0.6f), 3);
        })
        .With<Animator>(animator => animator.State(Triggers.Show, Unroll).State(Triggers.Hide, RollUp))
        .Lasting(5);
}
