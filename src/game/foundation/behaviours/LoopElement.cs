namespace Kelvane;

/// <summary>Lays pieces of scenery one after another along its forward axis.</summary>
public sealed class LoopElement : Behaviour
{
    public string PrefabName = "";
    public string Tag = "";

    /// <summary>World units from one piece to the next.</summary>
    public float length = 10;

    /// <summary>Whether a number follows <see cref="PrefabName"/>, and whether it is random instead of the next.</summary>
    public bool AddIndex, RandomIndex;
    public int MinIndex, MaxIndex = 1;

    int index;

    protected override void Awake() => index = MinIndex - 1;

    public void Create()
    {
        if (GUtil.InstancePrefab(AddIndex ? PrefabName + NextIndex() : PrefabName, Position) is { } piece)
        {
            piece.Name = PrefabName + "_loop";
            piece.Tag = Tag;
        }
        Position += Owner.Forward.Normalised() * length;
    }

    int NextIndex() => index = RandomIndex ? Rng.Range(MinIndex, MaxIndex + 1) : index < MaxIndex ? index + 1 : MinIndex;
}
