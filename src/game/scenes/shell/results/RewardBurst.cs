/*
 * Provides the coins and diamonds that fly when a reward is paid. Register puts a factory for each
 * kind in the catalogue, while Build makes the hidden layer with a parent for each kind and hands
 * both to the CoinEffectController.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The layer of the reward burst, and the templates of its pieces.</summary>
sealed class RewardBurst : ITemplateSet
{
    const float SparkleTime = 0.4f; // seconds

    /// <summary>
    /// The tracks find their targets by name, so "sparkle" and "ring" must stay the names of the
    /// two pictures in Piece. At the end the clip calls HideCoinEffect.Hide on the object that
    /// plays it.
    /// </summary>
    static readonly Clip Sparkle = Clip.Once(SparkleTime)
        .Scale("sparkle", 0, (0.12f, 1, Ease.OutBack), (SparkleTime, 0))
        .Turn("sparkle", 0, 90)
        .Scale("ring", 0.2f, (SparkleTime, 1, Ease.OutQuad))
        .Alpha("ring", 1, 0)
        .Send(SparkleTime, nameof(HideCoinEffect.Hide));

    public void Register(Catalog catalog)
    {
        catalog.Add(CoinEffectController.CoinTemplate, () => Piece(CoinIcon, Palette.Gold));
        catalog.Add(CoinEffectController.DiamondTemplate, () => Piece(DiamondIcon, Palette.Cyan));
    }

    public static SceneObject Build(Startup startup) => Layer("RewardBurst").Hidden()
        .With(out startup.CoinEffectController)
        .Add(
            Group("CoinParent", Sfx.Coin).Take(out startup.CoinEffectController.CoinParent),
            Group("DimondParent", Sfx.Diamond).Take(out startup.CoinEffectController.DimondParent));

    /// <summary>
    /// The sound belongs to the group, so it is tied to showing the parent and not to each piece.
    /// </summary>
    static SceneObject Group(string name, int soundId) =>
        Box(name).Hidden().HeardWhileShown(soundId);

    /// <summary>
    /// Starts in "rest", so the sparkle waits for its trigger and does not play merely because the
    /// piece appears.
    /// </summary>
    static SceneObject Piece(string iconPath, Colour light) => Box("Piece").With(out CoinEffect piece).Add(
        Icon(iconPath, 96).Take(out piece.Coin),
        Box("Sparkle").Hidden()
            .With<HideCoinEffect>()
            .With(out piece.anim, anim => anim
                .State("rest", Clip.Rest)
                .State("play", Sparkle).On(CoinEffect.SparkleTrigger, "play"))
            .Add(Picture("fx/ring").Tinted(light), Picture("fx/sparkle", 170, 170)));
}
