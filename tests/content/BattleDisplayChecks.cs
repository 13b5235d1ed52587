/*
 * Gathers the template paths that drop types and reload effects lead to, and records each one that
 * the catalog lacks.
 */
using Kelvane.Content;

namespace Kelvane.Tests;

public sealed class BattleDisplayChecks : ContentCheck
{
    [Fact]
    public void EveryDropAndEveryRefillHasItsTemplate()
    {
        // OfType leaves out nulls, so a drop type without a path is not a fault.
        var drops = Enum.GetValues<E_DropType>().Select(Contant.GetDropItemPrefabPath).OfType<string>();
        var refills =
            from skill in SkillDesign.All
            from effect in skill.Effects
            where effect.Kind == SkillEffect.Reload
            from star in Curves.AllStars
            select HeadPop.BulletTip + effect.Number.At(star);

        foreach (var path in drops.Concat(refills))
            Expect(KelvaneGame.Catalog.Templates.ContainsKey(path), $"no template \"{path}\"");
    }
}
