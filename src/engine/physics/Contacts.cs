using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>Two colliders that touch. The one that was enabled first is <see cref="First"/>.</summary>
readonly struct Contact : IComparable<Contact>
{
    readonly long key;

    /// <param name="normal">For a solid contact, from <paramref name="a"/> to <paramref name="b"/>.</param>
    public Contact(Collider a, Collider b, Vector2? normal = null)
    {
        (First, Second, Normal) = a.Serial < b.Serial ? (a, b, normal) : (b, a, -normal);
        key = KeyOf(First, Second);
    }

    public Collider First { get; }
    public Collider Second { get; }
    public Vector2? Normal { get; }
    public Vector2 Point { get; init; }

    /// <summary>One side was steered into the other again, which counts as a new collision.</summary>
    public bool IsRenewed { get; init; }

    /// <summary>Whether a side has been disabled since, even if it is enabled again.</summary>
    public bool IsStale => key != KeyOf(First, Second);

    public int CompareTo(Contact other) => key.CompareTo(other.key);

    static long KeyOf(Collider first, Collider second) => (long)first.Serial << 32 | (uint)second.Serial;
}

enum ContactPhase { Enter, Stay, Exit }

/// <summary>Holds each step's contacts against the last step's, and tells both sides what began, lasted and ended.</summary>
sealed class Contacts
{
    List<Contact> current = [], previous = [];

    public void Add(in Contact contact) => current.Add(contact);

    public void Deliver()
    {
        CollectionsMarshal.AsSpan(current).Sort();
        var old = 0;
        foreach (var contact in current)
        {
            for (; old < previous.Count && previous[old].CompareTo(contact) < 0; old++)
                Tell(previous[old], ContactPhase.Exit);
            var known = old < previous.Count && previous[old].CompareTo(contact) == 0;
            if (known)
                old++;
            Tell(contact, known && !contact.IsRenewed ? ContactPhase.Stay : ContactPhase.Enter);
        }

        for (; old < previous.Count; old++)
            Tell(previous[old], ContactPhase.Exit);
        (previous, current) = (current, previous);
        current.Clear();
    }

    static void Tell(in Contact contact, ContactPhase phase)
    {
        if (contact.IsStale)
            return;
        var solid = contact.Normal != null;
        var normal = contact.Normal ?? Vector2.Zero;
        Tell(contact.First, phase, solid, new(contact.Second, contact.Point, Vector2.Zero - normal));
        Tell(contact.Second, phase, solid, new(contact.First, contact.Point, normal));
    }

    static void Tell(Collider side, ContactPhase phase, bool solid, in Collision2D collision)
    {
        Tell(side.Owner, phase, solid, collision);
        if (side.Body is { } body && body.Owner != side.Owner)
            Tell(body.Owner, phase, solid, collision);
    }

    static void Tell(SceneObject listener, ContactPhase phase, bool solid, in Collision2D collision)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            try
            {
                (listener.Components[i] as Behaviour)?.Touch(phase, solid, collision);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
