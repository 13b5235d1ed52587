using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>A corner of a triangle. Its position is in screen units from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Colour Colour, Vector2 TexturePoint);

/// <summary>
/// A run of quads with one texture (none for plain colour) and one clip rectangle, measured as vertices are.
/// </summary>
public record struct Batch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The batches that one camera drew, and the effects to apply after them.</summary>
/// <param name="Background">The camera's, unless something hides all of it.</param>
public readonly record struct Pass(Camera Camera, Colour? Background, int FirstBatch, int BatchCount, CameraEffects? Effects);

/// <summary>A frame as the renderer takes it: passes of batches of quads, from back to front, four vertices to a quad.</summary>
public sealed class DrawList
{
    /// <summary>Through plain colour of this alpha, nobody notices a picture that comes a frame or two late.</summary>
    const float VeilAlpha = 0.25f;

    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<Pass> passes = [];

    /// <summary>The renderer's pixels to a screen unit, so that text can be drawn sharp.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Each quad's corners go round it, making the triangles 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>How many of the batches lie behind a fade or a dimmer that covers the whole screen.</summary>
    public int VeiledBatches { get; private set; }

    /// <summary>Textures that are likely to be drawn soon: those that are out of view, and those that the game expects.</summary>
    public HashSet<Texture> Upcoming { get; } = [];

    internal void Clear()
    {
        VeiledBatches = 0;
        Upcoming.Clear();
        vertices.Clear();
        batches.Clear();
        passes.Clear();
    }

    internal void BeginPass(Camera camera, Colour? background) =>
        passes.Add(new(camera, background, batches.Count, 0, CameraEffects.Of(camera.Owner)));

    internal void AddQuad(Texture? texture, in Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var extent = new Rect(
            Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, d.Position)),
            Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, d.Position)));
        if (extent.IsEmpty || !extent.Overlaps(clip))
        {
            if (texture is not null)
                Upcoming.Add(texture);
            return;
        }
        if (texture is null && a.Colour.A >= VeilAlpha && Painter.FillsScreen(extent.Intersect(clip)))
            VeiledBatches = batches.Count;

        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.BatchCount == 0 || Batches[^1].Texture != texture || Batches[^1].Clip != clip)
        {
            batches.Add(new(texture, clip, vertices.Count / 4, 0));
            pass = pass with { BatchCount = pass.BatchCount + 1 };
        }
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }
}
