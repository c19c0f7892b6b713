/*
 * Carries position, rotation and scale between nodes, baked samples and crossfades: the
 * constructor reads a node, Lerp mixes two poses and ApplyTo writes one back, all in local space.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>One local pose of a node.</summary>
public record struct TranslateData(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public TranslateData(Node node)
        : this(node.LocalPosition, node.LocalRotation, node.LocalScale)
    {
    }

    public static TranslateData Lerp(in TranslateData from, in TranslateData to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>
    /// Changes the struct in place, so a call on a value returned by an indexer or property alters
    /// a temporary copy.
    /// </summary>
    public void SetData(Node node) => this = new TranslateData(node);

    public void SetData(Vector3 position, Quaternion rotation, Vector3 scale) =>
        this = new TranslateData(position, rotation, scale);

    public readonly void ApplyTo(Node node)
    {
        node.LocalPosition = Position;
        node.LocalRotation = Rotation;
        node.LocalScale = Scale;
    }
}
