/*
 * Each step moves the bodies, then compares the overlaps it finds with those of the step before,
 * so that a listener hears of an overlap when it begins and not while it lasts. Presses are
 * answered on demand, apart from steps. Bodies and colliders enter and leave the lists as they are
 * enabled and disabled.
 */
namespace Dunerova.Engine;

/// <summary>Moves the live bodies and tells listeners of new overlaps and of presses.</summary>
internal sealed class PhysicsSpace
{
    private List<Contact> contacts = [];
    private List<Contact> earlierContacts = [];
    private readonly List<Contact> newContacts = [];

    public List<Body> Bodies { get; } = [];
    public List<Collider> Colliders { get; } = [];

    public void Step()
    {
        foreach (var body in Bodies)
            body.Step();

        FindContacts();
        // Callbacks run only after the search, so they may change Colliders; liveness is checked
        // again because an earlier callback may have switched something off.
        foreach (var (listener, own, other) in newContacts)
        {
            if (listener.IsLive && own.IsLive && other.IsLive)
                listener.Receive(Callback.TriggerEnter, other);
        }
    }

    /// <summary>A collider that is switched off and on again meets whatever overlaps it anew.</summary>
    public void Forget(Collider collider)
    {
        Colliders.Remove(collider);
        // The next step swaps this list into earlierContacts, so a pair removed here counts as new
        // if it is found again.
        contacts.RemoveAll(contact => contact.Own == collider || contact.Other == collider);
    }

    public void Press(Vector2 point)
    {
        var under = Colliders.FindAll(collider => collider.Contains(point));
        // Copied because a callback may change who listens. The first listener that is hit and not
        // shielded takes the press alone.
        foreach (var listener in World.Current.Callbacks.ListenersOf(Callback.Press).ToArray())
        {
            var isHit = under.Exists(collider => collider.Node == listener.Node);
            // Any solid collider on another node at the point blocks the listener, whatever the
            // drawing order.
            var isShielded = under.Exists(collider => collider.Node != listener.Node && !collider.IsTrigger);
            if (listener.IsLive && isHit && !isShielded)
            {
                listener.Receive(Callback.Press);
                return;
            }
        }
    }

    private void FindContacts()
    {
        (contacts, earlierContacts) = (earlierContacts, contacts);
        contacts.Clear();
        newContacts.Clear();

        foreach (var listener in World.Current.Callbacks.ListenersOf(Callback.TriggerEnter))
        {
            if (!listener.IsLive || listener.Node.TryGet<Collider>() is not { IsLive: true } own)
                continue;

            foreach (var other in Colliders)
            {
                if (other.Node == own.Node || !own.Touches(other))
                    continue;

                var contact = new Contact(listener, own, other);
                contacts.Add(contact);
                if (!earlierContacts.Contains(contact))
                    newContacts.Add(contact);
            }
        }
    }

    /// <summary>
    /// Equality by value lets Contains match contacts across steps; the listener is part of it, so
    /// two on one node are each told.
    /// </summary>
    private readonly record struct Contact(Component Listener, Collider Own, Collider Other);
}
