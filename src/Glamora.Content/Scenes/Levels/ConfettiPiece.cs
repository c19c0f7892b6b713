namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// The paper that flies when a level is won: one burst from every spot of the first batch, and a moment later from the
/// second. The spots are local to the node that carries the piece; the paper shoots upwards.
/// </summary>
public static class ConfettiPiece
{
    /// <summary>Seconds of game time between the two bursts.</summary>
    private const float SecondBurstDelay = 0.35f;

    public static Node Build(IReadOnlyList<Vector3> first, IReadOnlyList<Vector3> second)
    {
        var node = new Node("Confetti");
        node.Attach(new ConfettiBehaviour { Batches = [Batch(node, first, 0f), Batch(node, second, SecondBurstDelay)] });
        return node;
    }

    private static ConfettiBatch Batch(Node parent, IReadOnlyList<Vector3> spots, float delay) =>
        new([.. spots.Select(spot => parent.AddChild(new Node("Burst").At(spot)).Attach(new ParticleEmitter { Look = ParticleLook.Confetti }))], delay);
}
