using Glamora.Content.Doll;

namespace Glamora.Content.Scenes.Stairs;

/// <summary>
/// The rigid parts of a race figure, one body on each of the doll's main bones with a collider round that bone, at her
/// rest pose and her own size. They are kinematic, so the animator carries them; let go, they drop as a rag doll would.
/// </summary>
internal static class RacerBodyParts
{
    /// <summary>The bone, a capsule's radius and length along it (0 for a ball), its middle from the joint, and kilograms.</summary>
    private static readonly (DollJoint Joint, float Radius, float Length, Vector3 Middle, float Mass)[] Parts =
    [
        (DollJoint.Hips, 0.13f, 0f, new(0f, 0.02f, 0f), 10f),
        (DollJoint.Spine, 0.12f, 0.36f, new(0f, 0.13f, 0f), 14f),
        (DollJoint.Head, DollSkeleton.HeadRadius * DollSkeleton.HeadScale, 0f, new(0f, DollSkeleton.HeadCentre, 0f), 5f),
        (DollJoint.LeftArm, 0.045f, DollSkeleton.UpperArm, new(0f, -DollSkeleton.UpperArm / 2f, 0f), 2f),
        (DollJoint.RightArm, 0.045f, DollSkeleton.UpperArm, new(0f, -DollSkeleton.UpperArm / 2f, 0f), 2f),
        (DollJoint.LeftForeArm, 0.04f, DollSkeleton.ForeArm + DollSkeleton.Palm, new(0f, -(DollSkeleton.ForeArm + DollSkeleton.Palm) / 2f, 0f), 1.5f),
        (DollJoint.RightForeArm, 0.04f, DollSkeleton.ForeArm + DollSkeleton.Palm, new(0f, -(DollSkeleton.ForeArm + DollSkeleton.Palm) / 2f, 0f), 1.5f),
        (DollJoint.LeftUpLeg, 0.07f, DollSkeleton.Thigh, new(0f, -DollSkeleton.Thigh / 2f, 0f), 6f),
        (DollJoint.RightUpLeg, 0.07f, DollSkeleton.Thigh, new(0f, -DollSkeleton.Thigh / 2f, 0f), 6f),
        (DollJoint.LeftLeg, 0.055f, DollSkeleton.Shin, new(0f, -DollSkeleton.Shin / 2f, 0f), 3.5f),
        (DollJoint.RightLeg, 0.055f, DollSkeleton.Shin, new(0f, -DollSkeleton.Shin / 2f, 0f), 3.5f),
    ];

    public static void Attach(Node doll)
    {
        foreach (var (joint, radius, length, middle, mass) in Parts)
        {
            var bone = doll.FindNode(joint.ToString(), includeInactive: true) ?? throw new InvalidOperationException($"'{doll}' has no {joint}.");
            Collider collider = length > 0f
                ? new CapsuleCollider { Radius = radius, Height = length + (2f * radius), Center = middle }
                : new SphereCollider { Radius = radius, Center = middle };
            bone.Attach(collider);
            bone.Attach(new RigidBody { IsKinematic = true, Mass = mass });
        }
    }
}
