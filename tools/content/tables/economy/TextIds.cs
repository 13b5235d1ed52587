namespace Kelvane.Content;

/// <summary>Where the tables' texts lie in content/text. Most are a base to which the row's own number is added.</summary>
static class TextIds
{
    public const int GunDescription = 20_100;
    public const int GunSpeciality = 20_200;

    // General parts count from 1, the guns' own from 11.
    public const int PartName = 21_000;
    public const int PartDescription = 21_100;

    // Ten times the kind, plus the tier.
    public const int EquipmentName = 22_000;

    // A description is a pattern, filled in for each star under FilledSkillDescription + ten times the skill + the star.
    public const int SkillName = 23_000;
    public const int SkillDescription = 23_100;
    public const int FilledSkillDescription = 24_000;

    public const int RegionName = 25_000;
    public const int SectionName = 25_100;
    public const int LevelName = 25_200;

    public const int RoleName = 26_000;
    public const int RoleStory = 26_100;

    public const int AchievementName = 27_000;
    public const int AchievementDescription = 27_100;

    // A kind of mission has a pattern, filled in for each mission under FilledMission + its id.
    public const int MissionPattern = 12_310;
    public const int FilledMission = 28_000;
}
