namespace Glamora.Content.Tables;

/// <summary>
/// The five layers of a doll's animator. Layer 0 moves the whole body and is the one that plays by default; the others
/// start switched off, for scenes that move only part of her: 1 the upper body, 2 the arms, 3 the head, 4 the legs.
/// </summary>
public static class AnimatorLayers
{
    public const int FullBody = 0;
    public const int Legs = 4;

    private static readonly DollJoint[] Arms =
        [DollJoint.LeftArm, DollJoint.LeftForeArm, DollJoint.LeftHand, DollJoint.RightArm, DollJoint.RightForeArm, DollJoint.RightHand];

    private static readonly DollJoint[] LegJoints =
        [DollJoint.Hips, DollJoint.LeftUpLeg, DollJoint.LeftLeg, DollJoint.LeftFoot, DollJoint.RightUpLeg, DollJoint.RightLeg, DollJoint.RightFoot];

    /// <param name="root">The name of the doll's root node, which root motion moves.</param>
    public static List<TransformLayer> Build(string root) =>
    [
        Layer(true, [.. DollSkeleton.Joints.Select(static joint => joint.ToString()), root, TransformAnimator.RootMotionAnimationKey]),
        Layer(false, [.. Arms.Concat([DollJoint.Spine, DollJoint.Neck, DollJoint.Head]).Select(static joint => joint.ToString())]),
        Layer(false, [.. Arms.Select(static joint => joint.ToString())]),
        Layer(false, [nameof(DollJoint.Neck), nameof(DollJoint.Head)]),
        Layer(false, [.. LegJoints.Select(static joint => joint.ToString())]),
    ];

    private static TransformLayer Layer(bool enabled, string[] names) =>
        new() { Enabled = enabled, TransformAvatarMask = TransformAvatarMask.Of(names) };
}
