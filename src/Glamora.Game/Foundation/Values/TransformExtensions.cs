namespace Glamora.Game.Foundation.Values;

/// <summary>Finds nodes by name, and turns them about the vertical axis only; a turn ignores missing and destroyed nodes.</summary>
public static class TransformExtensions
{
    public static void LookAtY(this Node? transform, Node? target)
    {
        if (target.IsAlive())
            transform.LookAtY(target.Position);
    }

    public static void LookAtY(this Node? transform, Vector3 target)
    {
        if (transform.IsAlive())
            transform.LookAt(target.WithY(transform.Position.Y));
    }

    /// <summary>The first descendant of that name, depth first and inactive ones included.</summary>
    public static Node? GetTransformByName(this Node transform, string name) =>
        transform.Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);
}
