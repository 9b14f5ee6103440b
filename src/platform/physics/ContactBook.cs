namespace Zephyrun.Platform;

/// <summary>
/// Compares each step's contacts with the last step's and tells the components: those on the collider's object, and
/// those on its body's. Partings come first, then meetings in the order they happened. A collider that is switched off
/// or destroyed parts from all it touched.
/// </summary>
sealed class ContactBook
{
    readonly List<(float Share, long Key, int Index)> order = [];
    List<Contact> present = [], past = [], sorted = [];
    HashSet<long> presentKeys = [], pastKeys = [];

    enum Change { Enter, Stay, Exit }

    public bool WereTouching(Collider older, Collider younger) =>
        pastKeys.Contains(Contact.KeyOf(older, younger, isTrigger: true));

    public void Add(in Contact contact)
    {
        if (presentKeys.Add(contact.Key)) present.Add(contact);
    }

    public void Report()
    {
        SortPresent();
        foreach (var contact in past)
        {
            if (pastKeys.Contains(contact.Key) && !presentKeys.Contains(contact.Key)) Tell(contact, Change.Exit);
        }

        foreach (var contact in present)
        {
            // A shot that is spent on one thing never meets the next.
            var isInPlay = IsInPlay(contact.First) && IsInPlay(contact.Second);
            if (!pastKeys.Contains(contact.Key))
            {
                if (isInPlay) Meet(contact);
                else presentKeys.Remove(contact.Key);
            }
            else if (isInPlay && contact.IsTrigger)
            {
                Tell(contact, Change.Stay);
            }
        }

        (past, present, pastKeys, presentKeys) = (present, past, presentKeys, pastKeys);
        present.Clear();
        presentKeys.Clear();
    }

    /// <summary>Puts the contacts in the order they happened, and of those at the same moment, in the order of their keys.</summary>
    void SortPresent()
    {
        // The contacts are large, and their keys take looking up, so the sort moves plain figures.
        order.Clear();
        for (var i = 0; i < present.Count; i++) order.Add((present[i].Share, present[i].Key, i));
        order.Sort();
        sorted.Clear();
        foreach (var (_, _, index) in order) sorted.Add(present[index]);
        (present, sorted) = (sorted, present);
    }

    static bool IsInPlay(Collider collider) => collider.IsRunning && !collider.Object.IsDoomed;

    static void Meet(in Contact contact)
    {
        Tell(contact, Change.Enter);
        if (!contact.IsTrigger) return;
        EndAtImpact(contact.First, contact.Share);
        EndAtImpact(contact.Second, contact.Share);
    }

    // What a meeting destroys is put back to where they met, so a fast shot bursts on a wall and not inside it.
    static void EndAtImpact(Collider collider, float share)
    {
        if (collider.Owner is { Rebound: null, Object.IsDoomed: true } body) body.Position -= body.Travel * (1 - share);
    }

    static void Tell(in Contact contact, Change change)
    {
        Tell(contact.First, new Collision(contact.Second, contact.Point, -contact.Normal), contact.IsTrigger, change);
        Tell(contact.Second, new Collision(contact.First, contact.Point, contact.Normal), contact.IsTrigger, change);
    }

    static void Tell(Collider collider, in Collision collision, bool isTrigger, Change change)
    {
        Tell(collider.Object, collision, isTrigger, change);
        if (collider.Owner is { } body && body.Object != collider.Object) Tell(body.Object, collision, isTrigger, change);
    }

    static void Tell(SceneObject thing, in Collision collision, bool isTrigger, Change change)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            var component = thing.Components[i];
            if (!component.IsRunning || !component.IsStarted) continue;
            try
            {
                switch (change)
                {
                    case Change.Enter when isTrigger: component.OnTriggerEnter(collision.Other); break;
                    case Change.Stay: component.OnTriggerStay(collision.Other); break;
                    case Change.Exit when isTrigger: component.OnTriggerExit(collision.Other); break;
                    case Change.Enter: component.OnCollisionEnter(collision); break;
                    case Change.Exit: component.OnCollisionExit(collision); break;
                }
            }
            catch (Exception fault) when (thing.World.Survives(fault, component))
            {
            }
        }
    }
}
