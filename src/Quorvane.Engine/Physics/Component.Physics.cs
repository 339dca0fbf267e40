namespace Quorvane.Engine;

// In a physics step the running components of both objects concerned are told of each trigger overlap and each contact.
public abstract partial class Component
{
    /// <summary>A character or a rigid body came into a trigger volume; <paramref name="other"/> is the other party.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>The overlap ended, or one of the two was disabled. A step reports all exits before any entry.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    protected virtual void OnContactBegan(Contact contact) { }

    protected virtual void OnContactStayed(Contact contact) { }

    internal void Call(PhysicsCallback callback, Contact contact)
    {
        try
        {
            switch (callback)
            {
                case PhysicsCallback.TriggerEntered: OnTriggerEntered(contact.Collider); break;
                case PhysicsCallback.TriggerStayed: OnTriggerStayed(contact.Collider); break;
                case PhysicsCallback.TriggerExited: OnTriggerExited(contact.Collider); break;
                case PhysicsCallback.ContactBegan: OnContactBegan(contact); break;
                case PhysicsCallback.ContactStayed: OnContactStayed(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
