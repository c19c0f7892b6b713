namespace Glamora.Engine.Scenes;

/// <summary>Chainable calls that let a template read as one nested expression.</summary>
public static class NodeBuilding
{
    /// <summary>Adds children. A component stands for its node, and gets one of its own if it has none yet.</summary>
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>Attaches components to the node itself.</summary>
    public static T Having<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z) where T : Node => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition) where T : Node
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float yaw, float pitch = 0f, float roll = 0f) where T : Node
    {
        node.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Puts the whole subtree on a layer.</summary>
    public static T OnLayer<T>(this T node, int layer) where T : Node
    {
        foreach (var member in node.Subtree(includeInactive: true))
            member.Layer = layer;
        return node;
    }
}
