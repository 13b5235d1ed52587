namespace Kelvane.Content;

/// <summary>A row of content/tables/enemy-kinds.csv, which explains the columns.</summary>
public sealed class EnemyKind
{
    public const string File = "enemy-kinds.csv";

    public int Id, FirstLevel;
    public string Name = "", Template = "", Part = "";
    public float Health, Armour, Touch, Bullet, Loot;

    public bool IsInWaves => Part == "wave";
    public bool IsBoss => Part == "boss";
}
