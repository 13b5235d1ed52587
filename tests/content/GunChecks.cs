/*
 * Follows each gun of GunDesign through its table to the pictures, weapon template, bullet and
 * fire effect that it names, and records what is missing or fires at another rate.
 */
using Kelvane.Content;

namespace Kelvane.Tests;

public sealed class GunChecks : ContentCheck
{
    [Fact]
    public void EveryGunHasItsPicturesAndATemplateThatFiresAtTheDesignedRate()
    {
        var templates = KelvaneGame.Catalog.Templates;
        foreach (var design in GunDesign.All)
        {
            var asker = $"gun {design.Id}";
            ExpectPictures(asker, $"gunimg/gun{design.Id}");
            var backgrounds = templates[GunBag.CellPath].Build().Get<GunItem>().bglist;
            // Colours count from 1, so the last one allowed equals the number of backgrounds.
            Expect(design.Colour >= 1 && design.Colour <= backgrounds.Length, $"no cell background in the colour of {asker}");
            var rows = Rows<KDStruct.gunlevel>($"gunlevel{design.Id}");
            // Rows that share a prefab and a picture are checked once, with the star of the first.
            foreach (var row in rows.DistinctBy(row => (row.GunPrefab, row.GunUIImgPath)))
            {
                ExpectPictures(asker, row.GunUIImgPath, $"gunimg_small/GUN{design.Id}_{row.Star}");
                // A missing template or Weapon gives null, which fails the rate test below and
                // skips the bullet and effect.
                var weapon = templates.GetValueOrDefault(Player.WeaponFolder + row.GunPrefab)?.Build().Get<Weapon>();
                Expect(weapon?.FireInterval == design.Interval, $"{row.GunPrefab} is missing, or fires at another rate");
                foreach (var path in weapon is null ? [] : new[] { weapon.BulletName, weapon.FireEffect })
                    Expect(templates.ContainsKey(path), $"no template \"{path}\", for {asker}");
            }
        }
    }
}
