/*
 * Finds which colliders overlap a trigger and sends enter, stay and exit notices. Detect gathers
 * the colliders, sweeps them from left to right and leaves a sorted list of pairs; SendNotices
 * then compares that list with the pairs told last time. Detect has to run first, and both lists
 * must stay sorted, because the comparison walks them side by side. Handlers may change the world
 * between notices, so SendNotices checks again whether a pair is still in it.
 */
using System.Runtime.InteropServices;

namespace Tarvolo.Engine;

/// <summary>Finds the overlaps that involve a trigger and tells both sides how they changed since the last step.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Entry> _entries = [];
    private readonly List<float> _leftEdges = [];
    private readonly List<int> _sweepOrder = [];
    private readonly List<Pair> _found = [];
    /// <summary>
    /// Pairs that are owed an exit once they no longer overlap. The two lists swap roles at each
    /// SendNotices, which reuses their memory.
    /// </summary>
    private List<Pair> _told = [];
    private List<Pair> _toldBefore = [];

    public void Detect(ReadOnlySpan<Collider> colliders)
    {
        _found.Clear();
        // Without a trigger there is nothing to sweep, and the empty result makes the old pairs
        // exit.
        if (Gather(colliders))
            Sweep();
        _found.Sort();
    }

    public void SendNotices()
    {
        (_told, _toldBefore) = (_toldBefore, _told);
        _told.Clear();

        // Exits come first, so that whatever passes from one zone to the next is never in both.
        var next = 0;
        foreach (var pair in _toldBefore)
        {
            if (!SkipTo(pair, _found, ref next))
                pair.Tell(ContactNotice.TriggerExit);
        }

        next = 0;
        foreach (var pair in _found)
        {
            // With A and B told before and A and C found now, B exits, A stays and C enters.
            var isOld = SkipTo(pair, _toldBefore, ref next);
            var isInWorld = pair.First.IsInWorld && pair.Second.IsInWorld;
            // An old pair that has left the world gets no stay but is kept, so that its exit
            // follows. A new one that was never told of an entry is dropped and gets no exit.
            if (isOld || isInWorld)
                _told.Add(pair);
            if (isInWorld)
                pair.Tell(isOld ? ContactNotice.TriggerStay : ContactNotice.TriggerEnter);
        }
    }

    public void Clear()
    {
        _entries.Clear();
        _found.Clear();
        _told.Clear();
        _toldBefore.Clear();
    }

    /// <summary>Walks a sorted list up to a pair and says whether the pair is in it.</summary>
    private static bool SkipTo(in Pair pair, List<Pair> sorted, ref int index)
    {
        while (index < sorted.Count && sorted[index].CompareTo(pair) < 0)
            index++;
        return index < sorted.Count && sorted[index].CompareTo(pair) == 0;
    }

    private bool Gather(ReadOnlySpan<Collider> colliders)
    {
        _entries.Clear();
        _leftEdges.Clear();
        _sweepOrder.Clear();
        var hasTrigger = false;
        foreach (var collider in colliders)
        {
            var party = new ContactParty(collider, collider.Body);
            if (!party.IsInWorld || collider.CollidesWith == Layers.None)
                continue;
            var figure = collider.Placed;
            _sweepOrder.Add(_entries.Count);
            _leftEdges.Add(figure.Bounds.Min.X);
            _entries.Add(new Entry(party, figure, figure.Bounds));
            hasTrigger |= collider.IsTrigger;
        }
        return hasTrigger;
    }

    private void Sweep()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var leftEdges = CollectionsMarshal.AsSpan(_leftEdges);
        var order = CollectionsMarshal.AsSpan(_sweepOrder);
        // Sorts the edges and carries the indices along, so leftEdges[j] belongs to
        // entries[order[j]] while the entries stay put.
        leftEdges.Sort(order);
        for (var i = 0; i < order.Length; i++)
        {
            ref readonly var entry = ref entries[order[i]];
            // A later collider that starts beyond this one's right edge ends the search. With
            // spans 0 to 2, 1 to 3 and 5 to 6, the first is tested against the second only.
            for (var j = i + 1; j < order.Length && leftEdges[j] <= entry.Bounds.Max.X; j++)
            {
                ref readonly var other = ref entries[order[j]];
                if (entry.Bounds.Overlaps(other.Bounds) && MayPair(entry.Party, other.Party)
                    && entry.Figure.Overlaps(other.Figure))
                    _found.Add(Pair.Of(entry.Party, other.Party));
            }
        }
    }

    /// <summary>
    /// Colliders of the same body, or of the same node when there is no body, do not trigger each
    /// other.
    /// </summary>
    private static bool MayPair(ContactParty a, ContactParty b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger)
        && (a.Body is null ? a.Collider.Node != b.Collider.Node : a.Body != b.Body)
        && a.Collider.Meets(b.Collider);

    private readonly record struct Entry(ContactParty Party, PlacedFigure Figure, Rect Bounds);

    private readonly record struct Pair(ContactParty First, ContactParty Second) : IComparable<Pair>
    {
        /// <summary>
        /// The lower serial goes first, so serials 7 and 3 give (3, 7) whichever way the sweep met
        /// them, and the pair is recognised in the next step.
        /// </summary>
        public static Pair Of(ContactParty a, ContactParty b) => a.Collider.Serial < b.Collider.Serial ? new(a, b) : new(b, a);

        public int CompareTo(Pair other) => First.Collider == other.First.Collider
            ? Second.Collider.Serial.CompareTo(other.Second.Collider.Serial)
            : First.Collider.Serial.CompareTo(other.First.Collider.Serial);

        public void Tell(ContactNotice notice)
        {
            // Trigger notices carry no point, normal or velocity.
            var contact = new Collision(First.Collider, Second.Collider, default, default, default);
            First.Tell(notice, contact);
            Second.Tell(notice, contact.Mirrored);
        }
    }
}
