/*
 * Passes contacts on to game code: Contacts calls Touch on each behaviour of a listening object,
 * and Touch picks one of six hooks, empty until overridden.
 */
namespace Kelvane.Engine;

// Contacts reach the behaviours on a collider's object and on its body's. One that ends because a side is disabled has no exit.
public abstract partial class Behaviour
{
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>
    /// A renewed contact comes here again with no exit before it.
    /// </summary>
    protected virtual void OnCollisionEnter(Collision2D collision)
    {
    }

    protected virtual void OnCollisionStay(Collision2D collision)
    {
    }

    protected virtual void OnCollisionExit(Collision2D collision)
    {
    }

    /// <summary>
    /// An exception from a hook leaves through here to Contacts, which logs it and goes on to the
    /// next component.
    /// </summary>
    internal void Touch(ContactPhase phase, bool solid, in Collision2D collision)
    {
        switch (phase)
        {
            // The solid cases come first, so the unguarded ones below see triggers only.
            case ContactPhase.Enter when solid:
                OnCollisionEnter(collision);
                break;
            case ContactPhase.Stay when solid:
                OnCollisionStay(collision);
                break;
            case ContactPhase.Exit when solid:
                OnCollisionExit(collision);
                break;
            // A trigger contact has no normal, so its hooks get just the other collider.
            case ContactPhase.Enter:
                OnTriggerEnter(collision.Collider);
                break;
            case ContactPhase.Stay:
                OnTriggerStay(collision.Collider);
                break;
            case ContactPhase.Exit:
                OnTriggerExit(collision.Collider);
                break;
        }
    }
}
