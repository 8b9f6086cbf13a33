namespace Purrspire.Engine;

// Finding nodes and components. Every search sees inactive nodes too.
public sealed partial class Node
{
    /// <summary>The node at a path such as "ObjContent/BtnClose", child by child; a miss is a bug and throws.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"There is no node \"{Path}/{path}\".");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan(step));
        return node;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every such component on this node and below it, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
