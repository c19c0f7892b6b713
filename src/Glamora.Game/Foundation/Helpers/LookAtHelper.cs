namespace Glamora.Game.Foundation.Helpers;

/// <summary>Turns nodes about the vertical axis towards a target node or point.</summary>
public sealed class LookAtHelper : Component
{
    /// <summary>The nodes to turn; with none, this helper's own node.</summary>
    public IReadOnlyList<Node> Transforms { get; init; } = [];

    public Node? LookAtTransform { get; set; }

    public Vector3 LookAtPosition { get; set; }

    public void LookAtTarget()
    {
        if (LookAtTransform is not null)
            ForEach(node => node.LookAtY(LookAtTransform));
    }

    public void LookAtTargetPosition() => ForEach(node => node.LookAtY(LookAtPosition));

    private void ForEach(Action<Node> turn)
    {
        if (Transforms.Count == 0)
            turn(Node);
        foreach (var node in Transforms)
            turn(node);
    }
}
