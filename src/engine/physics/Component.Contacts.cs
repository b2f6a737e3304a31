namespace Tarvolo.Engine;

// Contact notices come after the solver, to the live components on each collider's node and on its body's node.
// Every enter is followed by one exit, also when a collider is switched off or destroyed.
public abstract partial class Component
{
    /// <summary>The bounce has already happened; the velocity may be replaced here.</summary>
    protected virtual void OnCollisionEnter(in Collision collision) { }

    /// <summary>In each later step of the contact.</summary>
    protected virtual void OnCollisionStay(in Collision collision) { }

    protected virtual void OnCollisionExit(in Collision collision) { }

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each later step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Notify(ContactNotice notice, in Collision contact)
    {
        try
        {
            switch (notice)
            {
                case ContactNotice.CollisionEnter: OnCollisionEnter(contact); break;
                case ContactNotice.CollisionStay: OnCollisionStay(contact); break;
                case ContactNotice.CollisionExit: OnCollisionExit(contact); break;
                case ContactNotice.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case ContactNotice.TriggerStay: OnTriggerStay(contact.Other); break;
                case ContactNotice.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
