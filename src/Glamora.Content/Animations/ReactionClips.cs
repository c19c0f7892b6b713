/*
 * Builds six one-shot clips as key poses over time and sorts them into three lists by mood. The
 * private pose methods turn a few numbers, such as shift, breath or lift, into a whole-body pose,
 * mostly by taking Standing, adding to some joints and setting others. Clips given Stance.Rest
 * leave the feet to it, while those given null must place the legs in their own key poses. The
 * lists feed All, and All feeds SafeInSkirts.
 */
using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// How a rated girl answers her stars: two clips for each of happy, normal and sad. In each pair the second is safe in a
/// skirt (no kick, no jump), and comes last, since the lowest rating plays the last clip she is allowed.
/// </summary>
public static class ReactionClips
{
    /// <summary>
    /// The jump passes null for its stance because one stance would hold her feet down during the
    /// leap, so the grounded poses after the first call Planted themselves. Key times are fractions
    /// of the duration: 0.3 of 2.2 seconds puts the leap at 0.66. The crouches on either side lower
    /// the hips by 0.09 and 0.07.
    /// </summary>
    public static IReadOnlyList<ReactionClip> Happy { get; } =
    [
        new(Once("Happy Jump", 2.2f, null,
            (0, Standing()),
            (0.14f, Standing(0, 0.2f).Shifted(0, -0.09f, 0).Set((Spine, 14, 0, 0), (Head, -6, 0, 0),
                (LeftArm, 24, 0, -18), (LeftForeArm, -40, 0, 0), (RightArm, 22, 0, 20), (RightForeArm, -36, 0, 0)).Planted(Stance.Rest)),
            (0.3f, Leap(0.16f)),
            (0.44f, Standing(0, 0.6f).Shifted(0, -0.07f, 0).Set((Spine, 8, 0, 0), (Head, -8, 0, -6),
                (LeftArm, -150, 0, -30), (LeftForeArm, -24, 0, 0), (RightArm, -154, 0, 28), (RightForeArm, -20, 0, 0)).Planted(Stance.Rest)),
            (0.62f, Standing(0.01f, 0.9f).Set((Spine, -4, 6, 0), (Head, -10, -6, -8),
                (LeftArm, 6, 0, -80), (LeftForeArm, -70, 0, 0), (RightArm, -150, 0, 30), (RightForeArm, -46, 0, 0)).Planted(Stance.Rest)),
            (1, Standing(0.012f, 0.6f).Set((Head, -6, -4, -6),
                (LeftArm, 4, 0, -30), (LeftForeArm, -96, 80, 0), (RightArm, -146, 0, 28), (RightForeArm, -50, 0, 0)).Planted(Stance.Rest))) with
        {
            Footing = ClipFooting.Moving,
        }, false),
        new(Once("Happy Clap", 2.2f, Stance.Rest,
            (0, Standing()),
            (0.16f, Clap(0.01f, 0, open: 1)),
            (0.3f, Clap(0.004f, 0.6f, open: 0)),
            (0.44f, Clap(-0.004f, 0.8f, open: 1)),
            (0.58f, Clap(-0.01f, 1, open: 0)),
            (0.72f, Clap(-0.004f, 0.8f, open: 1)),
            (1, Clap(0.006f, 0.5f, open: 0.3f))), true),
    ];

    /// <summary>
    /// In the rock's middle pose each leg is reached separately, since only the right foot goes on
    /// its toes: RightToe = 30 makes Stance raise that ankle and draw it back. The with expression
    /// copies the stance, so the shared Stance.Rest stays flat-footed.
    /// </summary>
    public static IReadOnlyList<ReactionClip> Normal { get; } =
    [
        new(Once("Normal Rock", 2.2f, null,
            (0, Standing()),
            (0.2f, Behind(0.012f, 0).Planted(Stance.Rest)),
            (0.45f, Behind(0.016f, 0.8f).Reach(DollJoint.RightUpLeg, Stance.Rest with { RightToe = 30 })
                .Set((LeftUpLeg, 0, 0, 0)).Reach(DollJoint.LeftUpLeg, Stance.Rest)),
            (0.7f, Behind(0.012f, 0.4f).Planted(Stance.Rest)),
            (1, Behind(0.01f, 0.6f).Planted(Stance.Rest))), false),
        new(Once("Normal Shrug", 2.2f, Stance.Rest,
            (0, Standing()),
            (0.25f, Shrug(0.008f, 1)),
            (0.55f, Shrug(0.01f, 0.8f)),
            (0.8f, Standing(0.008f, 0.3f, -8).Add((Head, 0, 0, 6))),
            (1, Standing(0.006f, 0.5f, -6).Add((Head, 0, 0, 5)))), true),
    ];

    /// <summary>
    /// Each stomp holds the left foot at rest while set angles lift the right leg, then plants both
    /// feet with the hips 0.03 lower. The second lift is slightly smaller, -44 against -48 at the
    /// thigh.
    /// </summary>
    public static IReadOnlyList<ReactionClip> Sad { get; } =
    [
        new(Once("Sad Stomp", 2.2f, null,
            (0, Standing()),
            (0.18f, Fists(-0.012f, 0.9f).Reach(DollJoint.LeftUpLeg, Stance.Rest)
                .Set((RightUpLeg, -48, 0, 4), (RightLeg, 70, 0, 0), (RightFoot, 6, 0, 0))),
            (0.3f, Fists(0, 0.2f).Shifted(0, -0.03f, 0).Planted(Stance.Rest)),
            (0.5f, Fists(-0.012f, 0.8f).Reach(DollJoint.LeftUpLeg, Stance.Rest)
                .Set((RightUpLeg, -44, 0, 4), (RightLeg, 66, 0, 0), (RightFoot, 6, 0, 0))),
            (0.62f, Fists(0, 0.1f).Shifted(0, -0.03f, 0).Planted(Stance.Rest)),
            (1, Droop(0.008f, 0.4f).Planted(Stance.Rest))) with { Footing = ClipFooting.Moving }, false),
        new(Once("Sad Droop", 2.2f, Stance.Rest,
            (0, Standing()),
            (0.3f, Droop(0.006f, 0.9f)),
            (0.6f, Droop(-0.004f, 0.1f)),
            (1, Droop(0.004f, 0.4f))), true),
    ];

    /// <summary>
    /// Joined afresh on each read, in the order happy, normal, sad.
    /// </summary>
    public static IEnumerable<ReactionClip> All => Happy.Concat(Normal).Concat(Sad);

    /// <summary>
    /// Filled once, when the class is initialised, and static initialisers run from top to bottom.
    /// It must stay below the three lists, or All would meet a null list and throw.
    /// </summary>
    public static IReadOnlyList<string> SafeInSkirts { get; } = [.. All.Where(clip => clip.UseWithSkirt).Select(clip => clip.Recipe.Name)];

    /// <summary>
    /// Sets both legs outright instead of starting from Standing, so planting this pose would undo
    /// the tucked knees.
    /// </summary>
    private static DollPose Leap(float height) => PoseMaking.Pose(new Vector3(0, height, 0),
        (Spine, -6, 0, 0), (Head, -12, 0, 4),
        (LeftArm, -162, 0, -26), (LeftForeArm, -16, 0, 0), (RightArm, -165, 0, 24), (RightForeArm, -12, 0, 0),
        (LeftUpLeg, 14, 0, -6), (LeftLeg, 58, 0, 0), (LeftFoot, 30, 0, 0),
        (RightUpLeg, 10, 0, 6), (RightLeg, 64, 0, 0), (RightFoot, 34, 0, 0));

    /// <summary>
    /// An open of 1 parts the hands and 0 brings them together: the left forearm's turn goes from
    /// 16 to 50 degrees and the right mirrors it. The look swings from -6 to 6 with it.
    /// </summary>
    private static DollPose Clap(float shift, float breath, float open) => Standing(shift, breath, 6 - 12 * open).Add(
        (Spine, 3, 0, 0), (Head, -4, 0, -5)).Set(
        (LeftArm, -50 + 4 * open, 0, -4 - 10 * open), (LeftForeArm, -64, 50 - 34 * open, 0), (LeftHand, 0, 0, -18),
        (RightArm, -52 + 4 * open, 0, 5 + 10 * open), (RightForeArm, -62, -50 + 34 * open, 0), (RightHand, 0, 0, 18));

    /// <summary>
    /// The spine is set, not added to, so it stays the same whatever the breath.
    /// </summary>
    private static DollPose Behind(float shift, float breath) => Standing(shift, breath, 10).Add((Head, 0, 0, 8)).Set(
        (Spine, -3, -6, 0),
        (LeftArm, 22, 0, -12), (LeftForeArm, -56, 60, 0),
        (RightArm, 24, 0, 12), (RightForeArm, -58, -60, 0));

    /// <summary>
    /// Lift scales the raised arms and the tipped head together: at 0.8 the head tips by -7.2
    /// degrees, not -9.
    /// </summary>
    private static DollPose Shrug(float shift, float lift) => Standing(shift, 0.8f, 8).Add((Head, 0, 0, -9 * lift), (Neck, -4 * lift, 0, 0)).Set(
        (LeftArm, -10, 0, -30 - 6 * lift), (LeftForeArm, -88, -30, 0), (LeftHand, -20, 0, -30),
        (RightArm, -12, 0, 32 + 6 * lift), (RightForeArm, -86, 30, 0), (RightHand, -20, 0, 30));

    /// <summary>
    /// Leaves the legs alone, so the stomp can lift or plant them afterwards.
    /// </summary>
    private static DollPose Fists(float shift, float breath) => Standing(shift, breath, -6).Add((Head, 8, 0, 0), (Spine, 6, 0, 0)).Set(
        (LeftArm, 10, 0, -18), (LeftForeArm, -40, 0, 0), (LeftHand, 30, 0, 0),
        (RightArm, 12, 0, 18), (RightForeArm, -42, 0, 0), (RightHand, 30, 0, 0));

    /// <summary>
    /// Breath eases the slump: the added spine bend is 9.7 degrees at 0.1 and 7.3 at 0.9. The stomp
    /// also ends on this pose, and plants it there because that clip has no stance.
    /// </summary>
    private static DollPose Droop(float shift, float breath) => Standing(shift, breath, -8).Add(
        (Spine, 10 - 3 * breath, 0, 0), (Neck, 10, 0, 0), (Head, 14, 0, 6)).Set(
        (LeftArm, -14, 0, -6), (LeftForeArm, -44, 40, 0),
        (RightArm, -12, 0, 6), (RightForeArm, -46, -40, 0));
}
