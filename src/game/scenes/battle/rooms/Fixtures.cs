using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What stands in a room: the start platform, ledges, spikes and the places of pick-ups.</summary>
sealed class Fixtures : ITemplateSet
{
    public const float SpikesWidth = 1.8f;

    const float SlabHeight = 0.4f;
    const float SlabFriction = 0.8f;

    static readonly Clip Hover = Clip.Loop(0.3f).ScaleY("platform/jets", 1, 1.25f, 1);

    // It shudders first, as a warning.
    static readonly Clip Fold = Clip.Once(0.625f)
        .X("platform", 0, 0.07f, -0.07f, 0.07f, -0.07f, 0.07f, -0.07f, 0, 0, 0)
        .Scale("platform", 1, (0.4f, 1), (0.625f, 0, Ease.InBack))
        .ScaleY("platform/jets", 1, 0, 0.8f, 0, 0);

    public void Register(Catalog catalog)
    {
        catalog.Add(Taijie.TemplatePath, () => Node("Item", Platform()));
        catalog.Add(LandBroken.Effect, Rubble);
        catalog.Add($"effect/{LandBroken.Effect}", Rubble);
    }

    public static SceneObject Platform()
    {
        var jets = Picture("room/jets").At(0, -0.55f).Ordered(Orders.Fixture - 1);
        return Slab("Taijie", 2.6f, Picture("room/platform").Add(jets)).At(Arena.Start.X, Arena.Start.Y)
            .With(out Animator animator, states => states.State(Triggers.Idle, Hover).State(Triggers.Hide, Fold))
            .With<Taijie>(platform => platform.anim = animator);
    }

    /// <param name="y">The height of its top.</param>
    public static SceneObject Ledge(Planet planet, float x, float y) =>
        Slab("Ledge", 2, Picture($"room/ledge/{planet.Name}")).At(x, y).With<LandBroken>().Add(
            // Only the underside breaks it, so that a player who just misses the top does not.
            Node("underside").At(0, -SlabHeight - 0.15f).Tagged("", Layers.Fixture)
                .Boxed(new(1.9f, 0.3f))
                .Telling(nameof(LandBroken.Broken), Tags.Player));

    /// <summary>A row on the floor. Its origin lies deep, so that it throws the player upwards.</summary>
    public static SceneObject Spikes(float x, float sharpness)
    {
        const float depth = 2, height = 0.5f;
        return Node("Spikes", Picture("room/spikes").At(0, depth)).At(x, Arena.FloorY - depth)
            .Tagged(Tags.Spikes, Layers.Fixture).Ordered(Orders.Fixture)
            .Boxed(new(SpikesWidth - 0.4f, height), offset: new(0, depth + height / 2))
            .With<JianCi>(spikes =>
            {
                spikes.BaseAttack *= sharpness;
                spikes.LevelUpAttackRatio *= sharpness;
            });
    }

    /// <summary>Only walls stop the boss's lasers, so floor and ceiling get one that nothing but a ray can touch.</summary>
    public static SceneObject BeamStop(float faceY) => Node("BeamStop").At(0, faceY + 0.5f * Math.Sign(faceY))
        .Tagged(Tags.Wall, Layers.Default)
        .Boxed(new(Arena.Width, 1));

    public static SceneObject Supply(string item, float x, float y) => Node("Supply").At(x, y).Ordered(Orders.Item)
        .With<Supply>(supply => supply.ItemPath = $"Item/{item}")
        .Emitting("fx/sparkle", sparks =>
        {
            (sparks.StartColour, sparks.PlayOnEnable) = (Palette.Gold, false);
            (sparks.Burst, sparks.Size) = (6, (0.2f, 0.4f));
        });

    /// <summary>Something to stand on, with its origin in the middle of its top.</summary>
    static SceneObject Slab(string name, float width, SceneObject picture) => Node(name, picture)
        .Tagged(Tags.Land, Layers.Fixture).Ordered(Orders.Fixture)
        .With<BoxCollider>(box =>
            (box.Size, box.Offset, box.Friction) = (new(width, SlabHeight), new(0, -SlabHeight / 2), SlabFriction))
        .With<StopLand>();

    static SceneObject Rubble() => Node("Rubble").Ordered(Orders.Effect)
        .Emitting("fx/puff", dust =>
        {
            (dust.Colour, dust.Burst) = (Palette.Mist.WithAlpha(0.5f), 7);
            (dust.Area, dust.Speed, dust.Size, dust.EndSize) = (new(2, 0.3f), (0.3f, 1), (0.5f, 0.8f), 1.6f);
        })
        .Emitting("room/chunk", chunks =>
        {
            (chunks.Burst, chunks.Area) = (10, new(1.8f, 0.3f));
            (chunks.Spread, chunks.Speed, chunks.Gravity) = (120, (2, 6), 20);
            (chunks.Life, chunks.Size, chunks.Spin) = ((0.6f, 0.9f), (0.5f, 1.1f), (-400, 400));
        })
        .Lasting(1);
}
