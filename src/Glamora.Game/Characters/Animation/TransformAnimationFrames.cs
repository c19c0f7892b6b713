/*
 * Holds a node's position, rotation and scale samples in three parallel lists, which AddFrame and
 * ResetFrames keep equal in length; the indexer joins one entry of each into a pose.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>The samples of one node, as three lists indexed by frame.</summary>
public sealed class TransformAnimationFrames
{
    public TransformAnimationFrames()
    {
    }

    /// <summary>
    /// The entries are copied into this object's own lists, so later changes to either object leave
    /// the other as it is.
    /// </summary>
    public TransformAnimationFrames(TransformAnimationFrames other)
    {
        PositionFrames.AddRange(other.PositionFrames);
        RotationFrames.AddRange(other.RotationFrames);
        ScaleFrames.AddRange(other.ScaleFrames);
    }

    public List<Vector3> PositionFrames { get; } = [];
    public List<Quaternion> RotationFrames { get; } = [];
    public List<Vector3> ScaleFrames { get; } = [];

    public bool HasFrame => PositionFrames.Count > 0 && RotationFrames.Count > 0 && ScaleFrames.Count > 0;

    /// <summary>
    /// An index outside any of the lists throws, so it must be in range beforehand.
    /// </summary>
    public TranslateData this[int frame] => new(PositionFrames[frame], RotationFrames[frame], ScaleFrames[frame]);

    public void AddFrame(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        PositionFrames.Add(position);
        RotationFrames.Add(rotation);
        ScaleFrames.Add(scale);
    }

    public void ResetFrames()
    {
        PositionFrames.Clear();
        RotationFrames.Clear();
        ScaleFrames.Clear();
    }
}
