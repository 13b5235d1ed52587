using KDStruct;

namespace Kelvane;

/// <summary>What the spare upgrade panel shows at the last level. That panel gives it its gun before showing it.</summary>
public sealed class UI_GunMaxLevel : Behaviour
{
    public Label GunName = null!;
    public Label[] AttributeDesc = null!;

    public gun gun { get; set; } = null!;
    public gunlevel leveldata { get; set; } = null!;
    public int level { get; set; }

    protected override void OnEnable()
    {
        GunName.Text = $"{gun.Name()}  +{level}  终极";
        foreach (var (label, stat) in AttributeDesc.Zip(SpareStatLines.Stats))
            label.Text = SpareStatLines.Line(stat, leveldata);
    }
}
