namespace Glamora.Game.Foundation.Values;

/// <summary>Turns nodes about the vertical axis only. Missing and destroyed nodes are ignored.</summary>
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
}
