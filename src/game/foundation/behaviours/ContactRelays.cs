namespace Kelvane;

/// <summary>The moment of a trigger contact that a relay passes on.</summary>
public enum E_TriggerType { enter, stay, exit }

/// <summary>The moment of a collision that a relay passes on.</summary>
public enum E_CollisionType { enter, stay, exit }

/// <summary>Turns contacts with objects of certain tags into a message to its own object and all above it.</summary>
public abstract class ContactRelay(bool needsReceiver) : Behaviour
{
    public string messageName = "";
    public List<string> tags = [];

    /// <summary>Sends the message once for each entry of <see cref="tags"/> that matches, or for the first alone.</summary>
    protected void Relay<T>(Collider other, T argument, bool once)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            if (tags[i] != other.Owner.Tag)
                continue;
            Owner.SendUpwards(messageName, argument, needsReceiver);
            if (once)
                return;
        }
    }
}

/// <summary>Relays one moment of trigger contacts, with the other collider.</summary>
public abstract class TriggerRelay(bool needsReceiver) : ContactRelay(needsReceiver)
{
    public E_TriggerType type;

    protected override void OnTriggerEnter(Collider other) => On(E_TriggerType.enter, other);

    protected override void OnTriggerStay(Collider other) => On(E_TriggerType.stay, other);

    protected override void OnTriggerExit(Collider other) => On(E_TriggerType.exit, other);

    void On(E_TriggerType moment, Collider other)
    {
        if (moment == type)
            Relay(other, other, once: moment == E_TriggerType.enter);
    }
}

/// <summary>Relays one moment of collisions, which somebody has to receive.</summary>
public abstract class CollisionRelay(bool sendsRecord) : ContactRelay(needsReceiver: true)
{
    public E_CollisionType type;

    protected override void OnCollisionEnter(Collision2D collision) => On(E_CollisionType.enter, collision);

    protected override void OnCollisionStay(Collision2D collision) => On(E_CollisionType.stay, collision);

    protected override void OnCollisionExit(Collision2D collision) => On(E_CollisionType.exit, collision);

    void On(E_CollisionType moment, Collision2D collision)
    {
        if (moment != type)
            return;

        var once = moment == E_CollisionType.enter;
        if (sendsRecord && moment != E_CollisionType.exit)
            Relay(collision.Collider, collision, once);
        else
            Relay(collision.Collider, collision.Collider, once);
    }
}

/// <summary>The trigger relay whose message may go unheard.</summary>
public sealed class TriggerMessage2D() : TriggerRelay(needsReceiver: false);

/// <summary>The world is flat, so this hears the same contacts; but somebody has to receive its message.</summary>
public sealed class TriggerMessage3D() : TriggerRelay(needsReceiver: true);

/// <summary>Sends the collision on enter and stay, and the other collider on exit.</summary>
public sealed class CollisionMessage2D() : CollisionRelay(sendsRecord: true);

/// <summary>Always sends the other collider.</summary>
public sealed class CollisionMessage3D() : CollisionRelay(sendsRecord: false);
