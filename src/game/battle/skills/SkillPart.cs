namespace Kelvane;

/// <summary>A condition or an effect of a skill, with the number that the jewel gives it.</summary>
public abstract class SkillPart : Behaviour
{
    public Stone stone { get; set; } = null!;
    public float Number { get; set; }
}
