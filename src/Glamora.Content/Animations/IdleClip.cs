using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// Standing and breathing: her weight drifts from one foot to the other, the shoulders answer the hips, the arms follow a
/// moment later and the head turns first. The legs lean against each shift of the hips, so the feet stay where they are.
/// </summary>
public static class IdleClip
{
    public const string Name = "Idle";
    private const float Duration = 3.2f;

    public static ClipRecipe Recipe { get; } = new(Name, Duration, true,
    [
        // The head turns a beat before the hips shift its way, and the arms swing a beat after.
        new(0, Stand(0.013f, 0, 1.5f, -0.6f)),
        new(0.8f, Stand(0.006f, 1, -3, 0)),
        new(1.6f, Stand(-0.012f, 0.15f, -1, 0.6f)),
        new(2.4f, Stand(-0.005f, 0.95f, 3, 0.2f)),
        new(Duration, Stand(0.013f, 0, 1.5f, -0.6f)),
    ]);

    /// <param name="shift">How far the hips have moved towards her right, in metres.</param>
    /// <param name="breath">0 breathed out, 1 breathed in.</param>
    /// <param name="look">The head's turn to her right, in degrees.</param>
    /// <param name="sway">The arms' swing behind the hips, -1 to 1.</param>
    public static DollPose Stand(float shift, float breath, float look, float sway)
    {
        var roll = shift * 60;
        var lean = -MathF.Atan2(shift, DollSkeleton.LegHeight - DollSkeleton.AnkleHeight) * Maths.RadToDeg;
        return PoseMaking.Pose(new Vector3(shift, -MathF.Abs(shift) * 0.25f, 0),
            (Hips, 0, look * 0.3f, roll),
            (Spine, -1.2f * breath, -look * 0.35f, -roll * 0.9f),
            (Neck, 0.6f * breath, look * 0.2f, -roll * 0.2f),
            (Head, 2 - breath, look * 0.8f, roll * 0.3f),
            (LeftArm, 1.5f * sway, 0, -9 - 2.2f * breath - roll * 0.5f),
            (RightArm, -1.2f * sway, 0, 11 + 1.8f * breath - roll * 0.5f),
            (LeftForeArm, -11 - 2 * breath, 0, 0),
            (RightForeArm, -6 - 1.5f * breath, 0, 0),
            (LeftUpLeg, shift < 0 ? 0 : -2.5f * shift / 0.013f, 0, -roll + lean),
            (LeftLeg, shift < 0 ? 0 : 5 * shift / 0.013f, 0, 0),
            (LeftFoot, shift < 0 ? 0 : -2.5f * shift / 0.013f, 0, -lean),
            (RightUpLeg, shift > 0 ? 0 : 2.5f * shift / 0.013f, 0, -roll + lean),
            (RightLeg, shift > 0 ? 0 : -5 * shift / 0.013f, 0, 0),
            (RightFoot, shift > 0 ? 0 : 2.5f * shift / 0.013f, 0, -lean));
    }
}
