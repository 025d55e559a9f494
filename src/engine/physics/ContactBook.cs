/*
 * Turns the pairs of colliders recorded during a step into enter, stay and exit callbacks. Record
 * fills _now; Announce holds it against _before, then swaps the pages and clears the older one, so
 * it must run once, after the step's last Record. Each contact goes through TellBoth and TellOwner
 * to Tell, which calls the components on a node.
 */
namespace PatchworkZoo.Engine;

/// <summary>
/// Compares one step's contacts with the last one's and tells both sides what has begun, lasts or is over.
/// </summary>
internal sealed class ContactBook
{
    private Page _now = new();
    private Page _before = new();

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public void Record(Collider a, Collider b, Vector3 point)
    {
        // The smaller Id fills the upper half, so both orders of a pair give one key: 7 and 3 make
        // 3 * 2^32 + 7.
        long key = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        _now.Keys.Add(key);
        _now.Contacts.Add((key, new Contact(a, b, point)));
    }

    public void Announce()
    {
        bool isAnyDropped = false;
        foreach (var (key, contact) in _before.Contacts)
        {
            if (!_now.Keys.Contains(key))
                TellBoth(contact, Stage.Exit);
        }
        // A new pair skipped here loses its key, or a later step would send Stay or Exit without
        // an Enter. An old one keeps its key, so that its Exit can still follow.
        foreach (var (key, contact) in _now.Contacts)
        {
            // An earlier callback of this step may have taken one of the two out of the game.
            if (contact.Own.IsRunning && contact.Other.IsRunning)
                TellBoth(contact, _before.Keys.Contains(key) ? Stage.Stay : Stage.Enter);
            else if (!_before.Keys.Contains(key))
                isAnyDropped |= _now.Keys.Remove(key);
        }
        (_before, _now) = (_now, _before);
        _now.Keys.Clear();
        _now.Contacts.Clear();
        // Every contact kept its key unless one was dropped above.
        if (isAnyDropped)
            _before.Contacts.RemoveAll(_before.IsDropped);
    }

    private static void TellBoth(in Contact contact, Stage stage)
    {
        TellOwner(contact, stage);
        TellOwner(new Contact(contact.Other, contact.Own, contact.Point), stage);
    }

    private static void TellOwner(in Contact contact, Stage stage)
    {
        Tell(contact.Own.Node, contact, stage);
        // A body on the collider's own node was reached by the line above and must not hear twice.
        if (contact.Own.Body is { } body && body.Node != contact.Own.Node)
            Tell(body.Node, contact, stage);
    }

    private static void Tell(Node node, in Contact contact, Stage stage)
    {
        if (!node.MayHandleContacts)
            return;
        // Length is read again each round, since a callback may change the components.
        for (int i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is not { HandlesContacts: true, IsRunning: true, HasStarted: true } component)
                continue;
            try
            {
                if (stage == Stage.Enter)
                    component.OnContactEnter(contact);
                else if (stage == Stage.Stay)
                    component.OnContactStay(contact);
                else
                    component.OnContactExit(contact);
            }
            catch (Exception exception)
            {
                // One failing handler must not keep the others from being told, nor Announce from
                // swapping its pages.
                Faults.Report(exception);
            }
        }
    }

    private sealed class Page
    {
        public Page() => IsDropped = entry => !Keys.Contains(entry.Key);

        public HashSet<long> Keys { get; } = [];

        public List<(long Key, Contact Contact)> Contacts { get; } = [];

        /// <summary>
        /// Bound to this page's own Keys, and made once so that dropping entries needs no new
        /// delegate.
        /// </summary>
        public Predicate<(long Key, Contact Contact)> IsDropped { get; }
    }
}
