namespace Kelvane.Content;

/// <summary>A row of content/tables/enemy-kinds.csv, which explains the columns.</summary>
public sealed class EnemyKind
{
    public const string File = "enemy-kinds.csv";

    public int Id;
    public string Name = "";
    public float Health, Armour, Touch, Bullet, Loot;
}
