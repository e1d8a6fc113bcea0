namespace Chatty.Engine;

// Finding behaviours and nodes. These look at inactive nodes too; the searches of SceneDirector do not.
public partial class Node
{
    Body? bodyAbove;
    int bodyFoundAt = -1;

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T found) return found;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The nearest body on this node or above, found again only once the tree has changed. The physics asks it for every collider and
    /// body at every step, and a static collider's search goes all the way up to the scene and through all that the scene holds.
    /// </summary>
    internal Body? BodyInParents()
    {
        if (bodyFoundAt == TreeVersion) return bodyAbove;
        var version = TreeVersion;
        bodyAbove = null;
        for (var node = this; node is not null && bodyAbove is null; node = node.Parent)
            foreach (var behaviour in node.behaviours)
                if (behaviour is Body body)
                {
                    bodyAbove = body;
                    break;
                }
        bodyFoundAt = version;
        return bodyAbove;
    }

    public T? GetInBranch<T>() where T : class => AllInBranch<T>().FirstOrDefault();

    public IEnumerable<T> AllInBranch<T>() => Branch().SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name anywhere below. In a path such as "Panel/Button", each name is sought below the last.</summary>
    public Node? Find(string path) => Find(path.AsSpan());

    // Without garbage, for what looks up its parts each time it is used.
    Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IndexOf('/') is >= 0 and var slash) return Find(path[..slash])?.Find(path[(slash + 1)..]);
        foreach (var child in children)
            if (path.SequenceEqual(child.Name)) return child;
        return Below(path);
    }

    /// <summary>The first of that name below, parents first, as <see cref="Branch"/> goes.</summary>
    Node? Below(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
            if (child.Below(name) is { } found) return found;
        }
        return null;
    }

    public T Find<T>(string path) where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} \"{path}\".");

    /// <summary>True for the given node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
