using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>A corner of a triangle. Its position is in screen units from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Colour Colour, Vector2 TexturePoint);

/// <summary>A run of quads with one texture (none for plain colour) and one clip rectangle, in screen units from the top left.</summary>
public readonly record struct Batch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The batches that one camera drew, and the effects to apply after them.</summary>
public readonly record struct Pass(Camera Camera, int FirstBatch, int BatchCount, CameraEffects? Effects);

/// <summary>A frame as the renderer takes it: passes of batches of quads, from back to front, four vertices to a quad.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<Pass> passes = [];

    /// <summary>The renderer's pixels to a screen unit, so that text can be drawn sharp.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Each quad's corners go round it, making the triangles 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        passes.Clear();
    }

    internal void BeginPass(Camera camera) => passes.Add(new(camera, batches.Count, 0, CameraEffects.Of(camera.Owner)));

    internal void AddQuad(Texture? texture, Rect clip, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var extent = new Rect(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        if (extent.IsEmpty || !extent.Overlaps(clip))
            return;

        var pass = passes[^1];
        if (pass.BatchCount == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
        {
            batches.Add(new(texture, clip, vertices.Count / 4, 0));
            passes[^1] = pass with { BatchCount = pass.BatchCount + 1 };
        }
        batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }
}
