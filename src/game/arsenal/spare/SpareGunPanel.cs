namespace Kelvane;

/// <summary>
/// A spare gun panel, which no page opens: a coloured card with a line of text, filled each time it is
/// shown. Its own words are in Chinese only.
/// </summary>
public abstract class SpareGunPanel : Behaviour
{
    public SceneObject[] bglist = null!;
    public Label Line = null!;

    public abstract void Init();

    public void Close() => Owner.Active = false;

    protected override void OnEnable() => Init();

    protected void ShowCard(int colour, string line)
    {
        bglist.ShowColour(colour);
        Line.Text = line;
    }
}
