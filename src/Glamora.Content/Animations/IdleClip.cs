using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// Standing easy and breathing: her right hand on her hip and her weight on her right leg, the left knee soft. The hips
/// rock a little further onto the standing leg and back, the shoulders answer them, the free arm follows a moment later
/// and the head turns first. The legs lean against each shift of the hips, so the feet stay where they are.
/// </summary>
public static class IdleClip
{
    public const string Name = "Idle";
    private const float Duration = 3.2f;

    /// <summary>Degrees each leg stands out from under the hip, so the feet are a little apart.</summary>
    private const float Apart = 1.5f;

    /// <summary>Degrees the free thigh comes forward, and half the bend of its knee.</summary>
    private const float SoftKnee = 3;

    /// <summary>Degrees the free leg turns out.</summary>
    private const float TurnOut = 8;

    public static ClipRecipe Recipe { get; } = new(Name, Duration, true,
    [
        // The head turns a beat before the hips shift its way, and the arms swing a beat after.
        new(0, Stand(0.026f, 0, 4, -0.6f)),
        new(0.8f, Stand(0.021f, 1, 1, 0)),
        new(1.6f, Stand(0.016f, 0.15f, 6, 0.6f)),
        new(2.4f, Stand(0.021f, 0.95f, 8, 0.2f)),
        new(Duration, Stand(0.026f, 0, 4, -0.6f)),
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
            (LeftForeArm, -14 - 2 * breath, 0, 0),

            // The hand on the hip: the elbow out to her right, the forearm bent and turned about the upper arm to point
            // back in at her waist.
            (RightArm, 8 - 0.6f * sway, 0, 42 + 1.5f * breath),
            (RightForeArm, -92 - 1.5f * breath, -70, 0),
            (RightHand, 0, 0, 0),
            // The feet stand a little apart and the free leg keeps a soft knee, its foot turned out, whatever the shift.
            (LeftUpLeg, shift < 0 ? 0 : -2.5f * shift / 0.013f - SoftKnee, shift < 0 ? 0 : -TurnOut, -roll + lean - Apart),
            (LeftLeg, shift < 0 ? 0 : 5 * shift / 0.013f + 2 * SoftKnee, 0, 0),
            (LeftFoot, shift < 0 ? 0 : -2.5f * shift / 0.013f - SoftKnee, 0, -lean + Apart),
            (RightUpLeg, shift > 0 ? 0 : 2.5f * shift / 0.013f - SoftKnee, shift > 0 ? 0 : TurnOut, -roll + lean + Apart),
            (RightLeg, shift > 0 ? 0 : -5 * shift / 0.013f + 2 * SoftKnee, 0, 0),
            (RightFoot, shift > 0 ? 0 : 2.5f * shift / 0.013f - SoftKnee, 0, -lean - Apart));
    }
}
