namespace Kelvane;

/// <summary>A grade of 1 to 5 as stars: a bar fills for the first four, and the fifth has a mark of its own.</summary>
public sealed class StarDisplay : Behaviour
{
    const int TopGrade = 5;

    public Image Bar = null!;
    public SceneObject FiveStarMark = null!;

    public void Show(int grade)
    {
        Bar.Owner.Active = grade < TopGrade;
        Bar.Fill = Math.Clamp(grade / (TopGrade - 1f), 0, 1);
        FiveStarMark.Active = grade >= TopGrade;
    }
}
