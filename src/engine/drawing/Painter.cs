/*
 * Builds a frame's draw list in one pass per camera, from back to front. Paint collects the
 * objects on show, then FindCover searches from the front for one that hides everything behind it,
 * and painting starts at that camera and that object. FindCover and PaintPass both measure through
 * a View, so they agree on transforms and clip rectangles. DrawList.AddQuad shares the FillsScreen
 * test to find veils.
 */
using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>Turns the object tree into a draw list.</summary>
public static class Painter
{
    const float Sliver = 0.05f;

    internal static void Paint(DrawList list)
    {
        using var scratch = Scratch<Shown>.Borrow();
        Shown.Collect(scratch.Items, drawnOnly: true);
        // Taken only once Collect has filled the list, since a list that grows may leave an
        // earlier span on its old array.
        var shown = CollectionsMarshal.AsSpan(scratch.Items);
        list.Clear();
        // Must follow Clear, which empties the Upcoming set that this fills.
        Foresight.HandOver(list);

        var (firstCamera, cover) = FindCover(shown);
        for (var i = firstCamera; i < Camera.All.Count; i++)
        {
            // The cover index holds for the first camera only; those in front of it paint all that
            // they see.
            var (camera, isCovered) = (Camera.All[i], i == firstCamera && cover >= 0);
            list.BeginPass(camera, isCovered ? null : camera.Background);
            PaintPass(camera, isCovered ? shown[cover..] : shown, list);
        }
    }

    /// <summary>Rounding may leave a sliver, far thinner than a pixel, beside what is meant to fill the screen.</summary>
    internal static bool FillsScreen(Rect area) => area.Encloses(new Rect(new(Sliver), Screen.Size - new Vector2(Sliver)));

    /// <summary>The camera and the foremost object that hides all behind it, such as the ground of a page; -1 for none.</summary>
    static (int Camera, int Cover) FindCover(ReadOnlySpan<Shown> shown)
    {
        for (var camera = Camera.All.Count - 1; camera >= 0; camera--)
        {
            var view = new View(Camera.All[camera]);
            for (var i = shown.Length - 1; i >= 0; i--)
            {
                if (shown[i].Scope.Alpha >= 1 && shown[i].IsSeenBy(view.Camera) && IsCover(shown[i], view))
                    return (camera, i);
            }
        }
        return (0, -1);
    }

    static bool IsCover(in Shown item, in View view)
    {
        foreach (var drawable in item.Object.Drawables)
        {
            if (drawable is not { IsLive: true, Alpha: >= 1, SolidArea: { IsEmpty: false } area })
                continue;
            var transform = item.Object.ToWorldPlane * item.Scope.Distortion * view.ToPicture;
            // Without rotation or shear the area is still an upright rectangle on screen, so its
            // bounds are truly filled. A quarter turn fails too, and merely costs some hidden
            // painting.
            if (transform is { M12: 0, M21: 0 } && FillsScreen(area.Transform(transform).Intersect(view.ClipOf(item))))
                return true;
        }
        return false;
    }

    static void PaintPass(Camera camera, ReadOnlySpan<Shown> shown, DrawList list)
    {
        var view = new View(camera);
        foreach (ref readonly var item in shown)
        {
            if (!item.IsSeenBy(camera) || view.ClipOf(item) is not { IsEmpty: false } clip)
                continue;

            // Also handed over by itself, for shapes that a drawable gives in the world.
            var fromWorld = item.Scope.Distortion * view.ToPicture;
            var brush = new Brush(list, item.Object.ToWorldPlane * fromWorld, fromWorld, clip, item.Scope.Tint);
            foreach (var drawable in item.Object.Drawables)
            {
                if (drawable is { IsLive: true, Alpha: > 0 })
                    drawable.Draw(brush);
            }
        }
    }

    /// <summary>What is the same for all that one camera draws.</summary>
    readonly struct View(Camera camera)
    {
        readonly Rect screen = new(Vector2.Zero, Screen.Size);

        public Camera Camera { get; } = camera;
        public Matrix3x2 ToPicture { get; } = camera.WorldToPicture;

        /// <summary>
        /// The limit skips the scope's distortion, which therefore bends the shapes but not their
        /// clip.
        /// </summary>
        public Rect ClipOf(in Shown item) => item.Scope.Clip switch
        {
            null => screen,
            { IsEmpty: true } => default,
            { } limit => limit.Transform(ToPicture).Intersect(screen),
        };
    }
}
