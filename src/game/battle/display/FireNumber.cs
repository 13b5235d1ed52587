namespace Kelvane;

/// <summary>The rounds left, as a row of bullets and a number.</summary>
public sealed class FireNumber : Behaviour
{
    public WorldLabel font = null!;
    public SceneObject[] BulletList = [];

    public void SetNumber(int current, int max)
    {
        // In a large magazine an icon stands for several rounds, and shows while any of them is left.
        var shown = BulletList.Length < max ? (int)Math.Ceiling((double)current * BulletList.Length / max) : current;
        for (var i = 0; i < BulletList.Length; i++)
            BulletList[i].Active = i < shown;
        font.Text = current.ToString();
    }
}
