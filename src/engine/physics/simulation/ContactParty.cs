namespace Tarvolo.Engine;

/// <summary>One side of a contact: a collider and the body that it belonged to when the contact was seen.</summary>
internal readonly record struct ContactParty(Collider Collider, Body? Body)
{
    /// <summary>An earlier handler of the same step may have taken it out.</summary>
    public bool IsInWorld => Collider.IsLive && Body is null or { IsLive: true };

    public void Tell(ContactNotice notice, in Collision contact)
    {
        Tell(Collider.Node, notice, contact);
        if (Body is not null && Body.Node != Collider.Node)
            Tell(Body.Node, notice, contact);
    }

    private static void Tell(Node node, ContactNotice notice, in Collision contact)
    {
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsLive: true } component)
                component.Notify(notice, contact);
        }
    }
}
