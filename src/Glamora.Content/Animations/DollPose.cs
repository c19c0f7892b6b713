namespace Glamora.Content.Animations;

/// <summary>
/// A still pose: Euler angles in degrees for the joints that leave rest, and how far the hips move from theirs.
/// The angles follow <see cref="DollSkeleton"/>: +x bows and swings a limb back, +z swings a limb to her right.
/// </summary>
public sealed record DollPose(IReadOnlyDictionary<DollJoint, Vector3> Angles, Vector3 HipsOffset = default)
{
    /// <summary>
    /// Standing easy with the arms away from her sides and the elbows soft, one a little more than the other, and the head
    /// tipped, so that even at rest she does not stand like a peg.
    /// </summary>
    public static DollPose Rest { get; } = new(new Dictionary<DollJoint, Vector3>
    {
        [DollJoint.LeftArm] = new(-4, 0, -15),
        [DollJoint.RightArm] = new(3, 0, 13),
        [DollJoint.LeftForeArm] = new(-16, 0, 0),
        [DollJoint.RightForeArm] = new(-11, 0, 0),
        [DollJoint.Head] = new(-3, 4, 4),
    });

    public Vector3 Angle(DollJoint joint) => Angles.TryGetValue(joint, out var angles) ? angles : Vector3.Zero;

    public Quaternion Rotation(DollJoint joint) => Rotations.Euler(Angle(joint));

    /// <summary>The same pose with one joint set.</summary>
    public DollPose With(DollJoint joint, float x, float y, float z) =>
        this with { Angles = new Dictionary<DollJoint, Vector3>(Angles) { [joint] = new(x, y, z) } };

    public DollPose Moved(float x, float y, float z) => this with { HipsOffset = new Vector3(x, y, z) };
}
