namespace Kelvane;

/// <summary>A line in a table of a gun's values. A table has only the columns that it needs.</summary>
public sealed class GunStatLine : Behaviour
{
    const string ChangedColour = "#B3D786FF", SameColour = "#5E7093FF";

    public GunStat Stat = null!;
    public Label Name = null!, Current = null!;
    public Label? Next, PromoteNum;
    public SceneObject? UpArrow;

    /// <summary>Compares two levels in the short form, with the next value lit if it is another.</summary>
    public void ShowLevels(KDStruct.gunlevel row, KDStruct.gunlevel next)
    {
        (Name.Text, Current.Text) = (Stat.Name(row), Stat.Short(row));
        Next?.Text = RichText.Coloured(Stat.Short(next), Stat.Differs(row, next) ? ChangedColour : SameColour);
    }

    public void ShowCurrent(KDStruct.gunlevel row) => (Name.Text, Current.Text) = (Stat.Name(row), Stat.Exact(row));

    public void ShowNext(KDStruct.gunlevel next) => Next?.Text = Stat.Exact(next);

    public void ShowChange(KDStruct.gunlevel row, KDStruct.gunlevel next)
    {
        var change = Stat.Change(row, next);
        PromoteNum?.Text = change;
        UpArrow?.Active = change != "";
    }
}
