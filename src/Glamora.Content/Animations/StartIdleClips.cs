/*
 * Builds five looping clips, each from four poses made by one pose method and a stance that says
 * where the feet stay. Each method starts from Standing, then sets the arms outright, so only the
 * numbers passed in change from pose to pose. OnHips is also the base of the teasing wiggle in
 * StairClips, so a change to its arms shows there too.
 */
using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// Five ways of waiting at the store door for the theme, one for each girl, so that no two stand alike: hands on hips,
/// a wave, a stretch, an eager bounce and arms folded.
/// </summary>
public static class StartIdleClips
{
    /// <summary>
    /// Each last pose leads back into the first, so keep the two close. The second number of
    /// Stance.Apart puts the right foot ahead, and a negative one, as for the folded arms, the
    /// left.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        Looping("Start Idle Hands On Hips", 3.2f, Stance.Apart(0.09f),
            OnHips(0.016f, 0, 12), OnHips(0.008f, 1, 0), OnHips(-0.016f, 0.2f, -12), OnHips(-0.008f, 0.9f, 0)),
        Looping("Start Idle Wave", 1.6f, Stance.Apart(0.07f, 0.05f),
            Wave(0.01f, 0, -1), Wave(0.012f, 1, 1), Wave(0.008f, 0.4f, -1), Wave(0.012f, 0.8f, 1)),
        Looping("Start Idle Stretch", 4, Stance.Rest,
            Stretch(0, 0), Stretch(0.6f, 0.7f), Stretch(1, 1), Stretch(0.5f, 0.6f)),
        Looping("Start Idle Eager Bounce", 1.2f, Stance.Apart(0.08f),
            Eager(-0.04f, 0, 6), Eager(0, 1, -2), Eager(-0.035f, 0.3f, -6), Eager(0, 0.9f, 2)),
        Looping("Start Idle Arms Folded", 3.6f, Stance.Apart(0.075f, -0.06f),
            Folded(0.014f, 0, 10), Folded(0.006f, 1, 2), Folded(-0.012f, 0.3f, -8), Folded(-0.004f, 0.8f, 0)),
    ];

    /// <summary>Fists on her hips, elbows out, weight swinging from foot to foot.</summary>
    public static DollPose OnHips(float shift, float breath, float look) => Standing(shift, breath, look).Set(
        (LeftArm, 10, 0, -44), (LeftForeArm, -100, 80, 0), (LeftHand, 0, 0, -24),
        (RightArm, 12, 0, 46), (RightForeArm, -98, -80, 0), (RightHand, 0, 0, 24));

    /// <summary>
    /// Side flips between -1 and 1, swinging the right forearm 48 degrees from one pose to the
    /// next, twice a loop.
    /// </summary>
    private static DollPose Wave(float shift, float breath, float side) => Standing(shift, breath, 6).Add((Head, 0, 0, 6 * side)).Set(
        (LeftArm, -4, 0, -12), (LeftForeArm, -24, 0, 0),
        (RightArm, -126, 0, 42), (RightForeArm, -58, 24 * side, 0), (RightHand, -10, 0, 26 * side));

    /// <summary>
    /// Up carries the arms from hanging at 0 to overhead at 1, where the left reaches -166 degrees
    /// and its elbow straightens from -30 to -10.
    /// </summary>
    private static DollPose Stretch(float up, float breath) => Standing(0, breath, 0).Add(
        (Spine, -6 * up, 0, 0), (Neck, -4 * up, 0, 0), (Head, -8 * up, 0, 0)).Set(
        (LeftArm, -166 * up, 0, -10 - 8 * up), (LeftForeArm, -30 + 20 * up, 0, 0), (LeftHand, 0, 0, 0),
        (RightArm, -164 * up, 0, 12 + 6 * up), (RightForeArm, -26 + 18 * up, 0, 0), (RightHand, 0, 0, 0));

    /// <summary>
    /// A negative dip lowers the hips while the stance holds the feet, so the knees bend.
    /// </summary>
    private static DollPose Eager(float dip, float breath, float look) => Standing(0, breath, look).Shifted(0, dip, 0).Add(
        (Spine, 6, 0, 0), (Head, -6, 0, 4)).Set(
        (LeftArm, -34, 0, -14), (LeftForeArm, -108, 40, 0), (LeftHand, 30, 0, 0),
        (RightArm, -36, 0, 15), (RightForeArm, -106, -40, 0), (RightHand, 30, 0, 0));

    /// <summary>
    /// The arms are fixed; only the weight, breath and look move.
    /// </summary>
    private static DollPose Folded(float shift, float breath, float look) => Standing(shift, breath, look).Add((Head, 0, 0, -6)).Set(
        (LeftArm, -24, 0, -16), (LeftForeArm, -104, 70, 0), (LeftHand, 0, 0, 0),
        (RightArm, -28, 0, 17), (RightForeArm, -110, -70, 0), (RightHand, 0, 0, 0));
}
