/*
 * Checks enemies from both sides: the levels' enemies need portraits, and the enemy rows and the
 * templates have to match each other.
 */
using KDStruct;

namespace Kelvane.Tests;

public sealed class EnemyChecks : ContentCheck
{
    [Fact]
    public void EveryEnemyThatALevelShowsHasAPortrait()
    {
        // Except also removes repeats, so an enemy shown by many levels is looked up once; 0
        // stands for no enemy.
        foreach (var id in Rows<level>().SelectMany(level => new[] { level.Enemy1, level.Enemy2, level.Enemy3 }).Except([0]))
            Expect(KelvaneGame.Catalog.Templates.ContainsKey(Contant.EnemyIconPath + id), $"enemy {id} has no portrait");
    }

    [Fact]
    public void EveryKindHasATemplateThatCanFlashAndLeavesOnlyWhatExists()
    {
        var enemies = KelvaneGame.Catalog.Templates.Values.Select(template => template.Build())
            .Where(obj => obj.Has<Enemy>()).Select(obj => obj.Get<Enemy>()).ToList();
        // The rows of level 1 stand for the kinds, one each. This finds rows without a template,
        // and the loop below finds templates without a row.
        foreach (var row in Rows<enemy>().Where(row => row.Level == 1))
            Expect(enemies.Exists(enemy => RowId.Enemy(enemy.Id, 1) == row.ID), $"no template is a {row.Name}");

        foreach (var enemy in enemies)
        {
            ExpectRows("enemy", enemy.ToString(), RowId.Enemy(enemy.Id, 1));
            var pieces = enemy.Owner.AllInChildren<SpriteRenderer>();
            // One piece with a white twin is enough.
            Expect(pieces.Any(piece => piece.Sprite?.WhiteTwin is not null), $"{enemy} cannot flash");
            foreach (var path in new[] { enemy.BombEffectpath, enemy.DieCreateEvent }.Except([""]))
                Expect(KelvaneGame.Catalog.Templates.ContainsKey(path), $"no template \"{path}\", for {enemy}");
        }
    }
}
