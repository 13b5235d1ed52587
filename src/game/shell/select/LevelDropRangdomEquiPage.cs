/*
 * Fills three labels with the level and three pictures with the glasses, cover and clothing of
 * that level's tier, then shows the pop-up; LevelDropItemInfo calls it for random equipment.
 */
namespace Kelvane;

/// <summary>The pop-up of a level that drops any of the three kinds of equipment.</summary>
public sealed class LevelDropRangdomEquiPage : Behaviour
{
    public Label Equi1LevelText = null!, Equi2LevelText = null!, Equi3LevelText = null!;
    public Image Equip1Img = null!, Equip2Img = null!, Equip3Img = null!;

    public void Init(int levelId)
    {
        Equi1LevelText.Text = Equi2LevelText.Text = Equi3LevelText.Text = $"{levelId}";
        // For a level outside this range the number is still shown, but the pictures stay as they
        // were.
        if (levelId is >= 1 and <= Contant.LevelCount)
        {
            var tier = Pictures.TierOf(levelId);
            Equip1Img.Sprite = Resources.Sprite(Pictures.Glasses(tier));
            Equip2Img.Sprite = Resources.Sprite(Pictures.Cover(tier));
            Equip3Img.Sprite = Resources.Sprite(Pictures.Clothing(tier));
        }
        Owner.Active = true;
    }
}
