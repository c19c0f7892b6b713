namespace Glamora.Content.Animations;

/// <summary>
/// Bends her legs so that each ankle reaches its spot of a <see cref="Stance"/> and the foot lies flat (or on its toes),
/// wherever the hips have gone: this is what keeps planted feet from sliding or sinking while the body moves above them.
/// </summary>
public static class LegReach
{
    private const int Passes = 6;

    public static DollPose Planted(this DollPose pose, Stance stance)
    {
        var angles = new Dictionary<DollJoint, Vector3>(pose.Angles);
        var planted = pose with { Angles = angles };
        Reach(planted, angles, DollJoint.LeftUpLeg, stance);
        Reach(planted, angles, DollJoint.RightUpLeg, stance);
        return planted;
    }

    /// <summary>One leg only; the other keeps the angles that the pose gives it.</summary>
    public static DollPose Reach(this DollPose pose, DollJoint upLeg, Stance stance)
    {
        var angles = new Dictionary<DollJoint, Vector3>(pose.Angles);
        var planted = pose with { Angles = angles };
        Reach(planted, angles, upLeg, stance);
        return planted;
    }

    // The pose reads its angles from the dictionary, so the passes bend the legs in place without copying the pose.
    private static void Reach(DollPose pose, Dictionary<DollJoint, Vector3> angles, DollJoint upLeg, Stance stance)
    {
        var target = stance.Ankle(upLeg);
        var aim = target;
        var hips = DollKinematics.World(pose, DollJoint.Hips);

        // The turn of the thigh about its own length tilts the plane of the knee a little; a few passes take that out.
        for (var pass = 0; pass < Passes; pass++)
        {
            var shin = Solve(pose, angles, hips, upLeg, aim, stance.Toe(upLeg), stance.Turn(upLeg));
            aim += target - (DollKinematics.Local(pose, upLeg + 2) * shin).Translation;
        }
    }

    /// <returns>Where the shin now is, in her root's space.</returns>
    private static Matrix4x4 Solve(
        DollPose pose, Dictionary<DollJoint, Vector3> angles, Matrix4x4 hips, DollJoint upLeg, Vector3 ankle, float toe, float turn)
    {
        var start = Vector3.Transform(DollSkeleton.RestPosition(upLeg), hips);
        Matrix4x4.Invert(hips, out var toHips);
        var reach = Vector3.TransformNormal(ankle - start, toHips);
        var (thigh, calf) = (DollSkeleton.Thigh, DollSkeleton.Shin);
        var length = Math.Clamp(reach.Length(), 0.25f, thigh + calf - 0.001f);
        var along = Vector3.Normalize(reach);

        // The leg hangs along -y: a roll about z takes it sideways first, then a pitch about x forwards or back.
        var roll = MathF.Asin(Math.Clamp(along.X, -1, 1));
        var pitch = MathF.Atan2(-along.Z, -along.Y);
        var atHip = MathF.Acos(Math.Clamp((thigh * thigh + length * length - calf * calf) / (2 * thigh * length), -1, 1));
        var atAnkle = MathF.Acos(Math.Clamp((calf * calf + length * length - thigh * thigh) / (2 * calf * length), -1, 1));
        angles[upLeg] = new Vector3(pitch - atHip, 0, roll) * Maths.RadToDeg;
        angles[upLeg + 1] = new Vector3(atHip + atAnkle, 0, 0) * Maths.RadToDeg;

        var shin = DollKinematics.Local(pose, upLeg + 1) * DollKinematics.Local(pose, upLeg) * hips;
        var foot = (Quaternion.Inverse(Quaternion.CreateFromRotationMatrix(shin)) * Rotations.Euler(toe, turn, 0)).ToEuler();
        angles[upLeg + 2] = new Vector3(Signed(foot.X), Signed(foot.Y), Signed(foot.Z));
        return shin;
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
