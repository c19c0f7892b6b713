using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>Helpers for writing clips: evenly spaced loops, clips that play once, and the stances they start from.</summary>
public static class ClipMaking
{
    /// <summary>A loop through poses spaced evenly over its length, back to the first.</summary>
    public static ClipRecipe Looping(string name, float duration, Stance? feet, params DollPose[] poses) =>
        new(name, duration, true,
            [.. poses.Select((pose, i) => new KeyPose(duration * i / poses.Length, pose)), new KeyPose(duration, poses[0])])
        {
            Feet = feet,
        };

    /// <summary>A clip that plays once, its keys at shares of its length; it holds the last.</summary>
    public static ClipRecipe Once(string name, float duration, Stance? feet, params (float Share, DollPose Pose)[] keys) =>
        new(name, duration, false, [.. keys.Select(key => new KeyPose(duration * key.Share, key.Pose))]) { Feet = feet };

    /// <summary>On her feet, the weight shifted <paramref name="shift"/> metres to her right, breathing 0 (out) to 1 (in).</summary>
    public static DollPose Standing(float shift = 0, float breath = 0.5f, float look = 0) => IdleClip.Stand(shift, breath, look, 0);

    /// <summary>Sitting up on <see cref="DollSeat"/> with her hands on her thighs, breathing 0 (out) to 1 (in).</summary>
    public static DollPose Sitting(float breath = 0.5f, float look = 0) => PoseMaking.Pose(DollSeat.HipsOffset,
        (Hips, -4, look * 0.2f, 0),
        (Spine, 3 - 1.5f * breath, look * 0.3f, 0),
        (Neck, 1 + 0.6f * breath, look * 0.2f, 0),
        (Head, 2 - breath, look * 0.5f, 3),
        (LeftArm, -22, 0, -9 - breath),
        (LeftForeArm, -46, 0, 0),
        (LeftHand, 16, 0, 6),
        (RightArm, -19, 0, 10 + breath),
        (RightForeArm, -50, 0, 0),
        (RightHand, 16, 0, -6));
}
