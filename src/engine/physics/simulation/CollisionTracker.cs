namespace Tarvolo.Engine;

/// <summary>
/// Sums up the solver's contacts, of which a pair of colliders can have many in a step, and tells both sides afterwards.
/// </summary>
internal sealed class CollisionTracker
{
    private readonly List<Pair> _pairs = [];
    private readonly Stack<Pair> _spare = [];

    public void Begin(Collider a, Collider b)
    {
        if (Find(a, b) is not { } pair)
        {
            pair = _spare.TryPop(out var spare) ? spare : new Pair();
            pair.Open(a, b);
            _pairs.Add(pair);
        }
        if (pair.Contacts++ == 0)
            pair.IsMeasured = false;
    }

    /// <summary>Keeps the first measurement of each step, which is the one from before the bounce.</summary>
    public void Measure(in Collision collision)
    {
        if (Find(collision.Own, collision.Other) is not { IsMeasured: false } pair)
            return;
        pair.Collision = collision.Own == pair.First.Collider ? collision : collision.Mirrored;
        pair.IsMeasured = true;
    }

    /// <summary>A contact also ends when a collider is only rebuilt; if it is back in the next step, nobody is told.</summary>
    public void End(Collider a, Collider b, bool movedApart)
    {
        if (Find(a, b) is { } pair && --pair.Contacts == 0)
            pair.HasParted |= movedApart;
    }

    public void SendNotices()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            pair.SendNotices();
            if (pair.Contacts == 0 && !pair.IsTold)
                _spare.Push(pair.Closed());
            else
                _pairs[kept++] = pair;
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    public void Clear()
    {
        _pairs.Clear();
        _spare.Clear();
    }

    private Pair? Find(Collider a, Collider b)
    {
        var (first, second) = a.Serial < b.Serial ? (a, b) : (b, a);
        foreach (var pair in _pairs)
        {
            if (pair.First.Collider == first && pair.Second.Collider == second)
                return pair;
        }
        return null;
    }

    private sealed class Pair
    {
        public ContactParty First { get; private set; }
        public ContactParty Second { get; private set; }
        public Collision Collision { get; set; }
        public int Contacts { get; set; }
        public bool IsMeasured { get; set; }
        public bool HasParted { get; set; }

        /// <summary>The two sides have had an enter and no exit yet.</summary>
        public bool IsTold { get; private set; }

        public void Open(Collider a, Collider b)
        {
            var (first, second) = a.Serial < b.Serial ? (a, b) : (b, a);
            (First, Second) = (new ContactParty(first, first.Body), new ContactParty(second, second.Body));
            Collision = new Collision(first, second, default, default, default);
        }

        /// <summary>A spare pair must not keep the scene of its last colliders in memory.</summary>
        public Pair Closed()
        {
            (First, Second, Collision) = (default, default, default);
            return this;
        }

        public void SendNotices()
        {
            var isNew = !IsTold || (HasParted && Contacts > 0);
            if (IsTold && isNew)
                Tell(ContactNotice.CollisionExit);
            if ((isNew || Contacts > 0) && First.IsInWorld && Second.IsInWorld)
                Tell(isNew ? ContactNotice.CollisionEnter : ContactNotice.CollisionStay);
            if (IsTold && Contacts == 0)
                Tell(ContactNotice.CollisionExit);
            IsMeasured = HasParted = false;
        }

        private void Tell(ContactNotice notice)
        {
            IsTold = notice != ContactNotice.CollisionExit;
            First.Tell(notice, Collision);
            Second.Tell(notice, Collision.Mirrored);
        }
    }
}
