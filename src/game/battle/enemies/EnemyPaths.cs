/*
 * Holds the template paths of the enemy kinds as plain constants, without logic; each must match
 * its template's path exactly. The bee that a hive sends out is not among them: BeeHome keeps that
 * path itself.
 */
namespace Kelvane;

/// <summary>The templates of the kinds of enemy.</summary>
public static class EnemyPaths
{
    public const string Bee = "enemy/1_1/1_1";
    public const string Gunship = "enemy/2_1/2_1";
    public const string Dasher = "enemy/3_1/3_1";
    public const string Spider = "enemy/4_1/4_1";
    public const string LaserWalker = "enemy/5_1/5_1";
    public const string Watcher = "enemy/6_1/6_1";
    public const string Ambusher = "enemy/7_1/7_1";
    public const string FuseSpider = "enemy/8_1/8_1";
    public const string Hive = "enemy/beeHomeLeft";
    public const string Bomber = "enemy/fire_0";
    public const string Splitter = "enemy/12_1/12_1";
    public const string Splitling = "enemy/13_1/13_1";
    public const string Shell = "enemy/shells_0";
}
