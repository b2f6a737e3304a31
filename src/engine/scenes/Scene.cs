namespace Tarvolo.Engine;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(this);
    }

    public string Name { get; }
    public Node Root { get; }

    public Node Add(string name) => Root.Add(name);
}
