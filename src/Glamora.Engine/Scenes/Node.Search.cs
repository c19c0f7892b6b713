using System.Diagnostics.CodeAnalysis;

namespace Glamora.Engine.Scenes;

// Searches go depth first in sibling order and begin with the node itself, whether or not it is active.
// T may be a component class or an interface.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the node's template is known to hold.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? FindInParents<T>(bool includeInactive = false) where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if ((includeInactive || node == this || node.Active) && node.TryGet<T>(out var match))
                return match;
        }

        return null;
    }

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (TryGet<T>(out var own))
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match in this subtree to a list that the caller can reuse.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    public Node? FindNode(string name, bool includeInactive = false) => Subtree(includeInactive).FirstOrDefault(n => n.Name == name);

    /// <summary>This node and its descendants.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }
}
