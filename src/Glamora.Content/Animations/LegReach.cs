namespace Glamora.Content.Animations;

/// <summary>
/// Bends her legs so that each ankle reaches its spot of a <see cref="Stance"/> and the foot lies flat (or on its toes),
/// wherever the hips have gone: this is what keeps planted feet from sliding or sinking while the body moves above them.
/// </summary>
public static class LegReach
{
    private const int Passes = 6;

    public static DollPose Planted(this DollPose pose, Stance stance) =>
        pose.Reach(DollJoint.LeftUpLeg, stance).Reach(DollJoint.RightUpLeg, stance);

    /// <summary>One leg only; the other keeps the angles that the pose gives it.</summary>
    public static DollPose Reach(this DollPose pose, DollJoint upLeg, Stance stance)
    {
        var target = stance.Ankle(upLeg);
        var aim = target;

        // The turn of the thigh about its own length tilts the plane of the knee a little; a few passes take that out.
        for (var pass = 0; pass < Passes; pass++)
        {
            pose = Solve(pose, upLeg, aim, stance.Toe(upLeg), stance.Turn(upLeg));
            aim += target - DollKinematics.World(pose, upLeg + 2).Translation;
        }

        return pose;
    }

    private static DollPose Solve(DollPose pose, DollJoint upLeg, Vector3 ankle, float toe, float turn)
    {
        var hips = DollKinematics.World(pose, DollJoint.Hips);
        var start = Vector3.Transform(DollSkeleton.RestPosition(upLeg), hips);
        Matrix4x4.Invert(hips, out var toHips);
        var reach = Vector3.TransformNormal(ankle - start, toHips);
        var (thigh, shin) = (DollSkeleton.Thigh, DollSkeleton.Shin);
        var length = Math.Clamp(reach.Length(), 0.25f, thigh + shin - 0.001f);
        var along = Vector3.Normalize(reach);

        // The leg hangs along -y: a roll about z takes it sideways first, then a pitch about x forwards or back.
        var roll = MathF.Asin(Math.Clamp(along.X, -1, 1));
        var pitch = MathF.Atan2(-along.Z, -along.Y);
        var atHip = MathF.Acos(Math.Clamp((thigh * thigh + length * length - shin * shin) / (2 * thigh * length), -1, 1));
        var atAnkle = MathF.Acos(Math.Clamp((shin * shin + length * length - thigh * thigh) / (2 * shin * length), -1, 1));
        pose = pose
            .With(upLeg, (pitch - atHip) * Maths.RadToDeg, 0, roll * Maths.RadToDeg)
            .With(upLeg + 1, (atHip + atAnkle) * Maths.RadToDeg, 0, 0)
            .With(upLeg + 2, 0, 0, 0);

        var shinTurn = Quaternion.CreateFromRotationMatrix(DollKinematics.World(pose, upLeg + 1));
        var foot = Quaternion.Inverse(shinTurn) * Rotations.Euler(toe, turn, 0);
        var angles = foot.ToEuler();
        return pose.With(upLeg + 2, Signed(angles.X), Signed(angles.Y), Signed(angles.Z));
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
