using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>Finds what the triggers overlap, in one pass from the bottom of the (tall) world to its top.</summary>
sealed class TriggerSweep
{
    const int MostSamples = 32;

    readonly List<Entry> entries = [];

    public void FindContacts(List<Collider> colliders, LayerMatrix layers, Contacts contacts)
    {
        entries.Clear();
        foreach (var collider in colliders)
            entries.Add(new(collider));
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();

        for (var i = 0; i < sorted.Length; i++)
        {
            ref var a = ref sorted[i];
            for (var j = i + 1; j < sorted.Length && sorted[j].Min.Y <= a.Max.Y; j++)
            {
                ref var b = ref sorted[j];
                if (a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && MayMeet(a.Collider, b.Collider, layers) && Met(a, b))
                    contacts.Add(new(a.Collider, b.Collider));
            }
        }
    }

    static bool MayMeet(Collider a, Collider b, LayerMatrix layers) =>
        (a.IsTrigger || b.IsTrigger) && layers.Meet(a.Owner.Layer, b.Owner.Layer)
        && a.Owner != b.Owner && (a.Body == null || a.Body != b.Body);

    /// <summary>Walks back along the step in strides too short for one shape to hop over the other.</summary>
    static bool Met(in Entry a, in Entry b)
    {
        if (a.Shape.Overlaps(b.Shape))
            return true;
        var travel = a.Travel - b.Travel;
        var samples = MathF.Ceiling(Math.Min(travel.Length() / (a.Shape.Thickness + b.Shape.Thickness), MostSamples));
        for (var sample = 1; sample < samples; sample++)
            if (a.Shape.MovedBy(-travel * sample / samples).Overlaps(b.Shape))
                return true;
        return false;
    }

    /// <summary>A collider at the end of the step, with the box around all the ground that it covered.</summary>
    readonly struct Entry : IComparable<Entry>
    {
        public readonly Collider Collider;
        public readonly Footprint Shape;
        public readonly Vector2 Travel, Min, Max;

        public Entry(Collider collider)
        {
            Collider = collider;
            Shape = collider.Measure();
            Travel = Simulation.Travel(collider.Owner, collider.StepStart);
            Min = Vector2.Min(Shape.Centre, Shape.Centre - Travel) - Shape.Extents;
            Max = Vector2.Max(Shape.Centre, Shape.Centre - Travel) + Shape.Extents;
        }

        public int CompareTo(Entry other) => Min.Y.CompareTo(other.Min.Y);
    }
}
