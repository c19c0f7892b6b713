namespace Glamora.Content.Animations;

/// <summary>Where a pose puts the doll's joints and soles, measured from her root, without building any nodes.</summary>
public static class DollKinematics
{
    /// <summary>The heel and the toe of each foot, in the foot's space, on the floor at rest.</summary>
    private static readonly Vector3[] SolePoints =
        [new(0, DollParts.Sole, -DollSkeleton.Heel), new(0, DollParts.Sole, DollSkeleton.Toe)];

    public static Matrix4x4 World(DollPose pose, DollJoint joint)
    {
        var world = Local(pose, joint);
        for (var parent = DollSkeleton.Parent(joint); parent is { } next; parent = DollSkeleton.Parent(next))
            world *= Local(pose, next);
        return world;
    }

    /// <summary>The joint's turn and place in its parent's space.</summary>
    public static Matrix4x4 Local(DollPose pose, DollJoint joint)
    {
        var position = DollSkeleton.RestPosition(joint) + (joint == DollJoint.Hips ? pose.HipsOffset : Vector3.Zero);
        var local = Matrix4x4.CreateFromQuaternion(pose.Rotation(joint));
        local.Translation = position;
        return local;
    }

    /// <summary>The lowest point of either sole: 0 stands on the floor, below it sinks.</summary>
    public static float LowestSole(DollPose pose) => MathF.Min(LowestSole(pose, DollJoint.LeftFoot), LowestSole(pose, DollJoint.RightFoot));

    public static float LowestSole(DollPose pose, DollJoint foot)
    {
        var world = World(pose, foot);
        return MathF.Min(Vector3.Transform(SolePoints[0], world).Y, Vector3.Transform(SolePoints[1], world).Y);
    }

    /// <summary>
    /// How far the middle of a palm is from her head, in head radii along the way to it: below 1 the hand is inside the
    /// head as she wears it.
    /// </summary>
    public static float HandFromHead(DollPose pose, DollJoint hand)
    {
        var palm = Vector3.Transform(new Vector3(0, -DollSkeleton.Palm, 0), World(pose, hand));
        Matrix4x4.Invert(World(pose, DollJoint.Head), out var intoHead);
        var offset = Vector3.Transform(palm, intoHead) - DollHead.Centre * DollSkeleton.HeadScale;
        return (offset / (DollHead.Radii * DollSkeleton.HeadScale)).Length();
    }

    /// <summary>The middle of a sole, to check that a planted foot does not slide.</summary>
    public static Vector3 SoleCentre(DollPose pose, DollJoint foot) =>
        Vector3.Transform(new Vector3(0, DollParts.Sole, (DollSkeleton.Toe - DollSkeleton.Heel) / 2), World(pose, foot));
}
