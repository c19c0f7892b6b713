using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>The clips of the store round: standing in a full skirt, dropping in, the assistant's bag and the cabinet pose.</summary>
public static class StoreClips
{
    public const string CabinetPosing = "Cabinet Posing";

    /// <summary>The idle with the arms held out over a wide skirt, hands turned out, so that nothing sinks into it.</summary>
    public static ClipRecipe IdleArmSpaceExtendedRecipe { get; } = Looping(AnimationNames.IdleArmSpaceExtended, 3.4f, Stance.Rest,
        SkirtStand(0.012f, 0, 2, 0),
        SkirtStand(0.004f, 1, -2, 1),
        SkirtStand(-0.011f, 0.2f, -3, 0),
        SkirtStand(-0.004f, 0.9f, 2, -1));

    /// <summary>Dropping into the start room: arms up and fluttering, knees drawn up, looking down for the floor.</summary>
    public static ClipRecipe FallingIdleRecipe { get; } = Looping(AnimationNames.FallingIdle, 0.9f, null, Falling(0), Falling(1)) with
    {
        KeepsFeetOnFloor = false,
        Footing = ClipFooting.Airborne,
        FollowThrough = 0.08f,
    };

    /// <summary>
    /// The assistant stoops to the counter, lifts a bag on her right and holds it out in front of her with both hands;
    /// the bag is handed over just before the end.
    /// </summary>
    public static ClipRecipe BagActionRecipe { get; } = Once(AnimationNames.BagAction, 2.6f, Stance.Apart(0.09f, 0.06f),
        (0, Standing(0, 0.5f)),
        (0.22f, Standing(0.01f, 0.3f, 20).Shifted(0, -0.04f, 0).Set(
            (Spine, 24, 18, -6), (Neck, 6, 4, 0), (Head, 10, 10, 0),
            (RightArm, -40, 0, 22), (RightForeArm, -24, 0, 0), (LeftArm, -12, 0, -14), (LeftForeArm, -30, 0, 0))),
        (0.42f, Standing(0.01f, 0.5f, 16).Shifted(0, -0.05f, 0).Set(
            (Spine, 28, 22, -8), (Neck, 6, 4, 0), (Head, 12, 8, 0),
            (RightArm, -46, 0, 16), (RightForeArm, -14, 0, 0), (RightHand, 20, 0, 0), (LeftArm, -20, 0, -16), (LeftForeArm, -38, 0, 0))),
        (0.66f, Standing(0, 0.9f, 0).Set(
            (Spine, 2, 4, 0), (Head, 2, 2, -3),
            (RightArm, -40, 0, 12), (RightForeArm, -56, 0, 0), (LeftArm, -36, 0, -10), (LeftForeArm, -60, 0, 0))),
        (0.88f, Standing(-0.004f, 0.6f, -4).Set(
            (Spine, 5, 0, 0), (Head, 4, -4, -5),
            (RightArm, -46, 0, 10), (RightForeArm, -44, 0, 0), (LeftArm, -42, 0, -8), (LeftForeArm, -48, 0, 0))),
        (1, Standing(-0.004f, 0.5f, -4).Set(
            (Spine, 4, 0, 0), (Head, 4, -4, -5),
            (RightArm, -44, 0, 10), (RightForeArm, -46, 0, 0), (LeftArm, -40, 0, -8), (LeftForeArm, -50, 0, 0))));

    /// <summary>Hands clasped before her, looking to one side and the other while the bag flies to the customer.</summary>
    public static ClipRecipe LookAroundRecipe { get; } = Looping(AnimationNames.LookAround, 3.6f, Stance.Rest,
        Clasped(0.006f, 0.2f, -34),
        Clasped(0.012f, 0.8f, -6),
        Clasped(-0.006f, 0.4f, 30),
        Clasped(-0.012f, 0.9f, 8));

    /// <summary>In the cabinet before its mirror: a hand on the hip and one at her hair, turning from side to side.</summary>
    public static ClipRecipe CabinetPosingRecipe { get; } = Looping(CabinetPosing, 3.2f, Stance.Apart(0.075f, 0.05f),
        Posing(0.014f, 0, 14),
        Posing(0.01f, 1, 4),
        Posing(-0.012f, 0.3f, -14),
        Posing(-0.008f, 0.8f, -2));

    private static DollPose SkirtStand(float shift, float breath, float look, float sway) => Standing(shift, breath, look).Set(
        (LeftArm, 3 + 2 * sway, 0, -28 - 2 * breath - shift * 30),
        (LeftForeArm, -18 - 3 * breath, -30, 0),
        (LeftHand, 0, 0, -18),
        (RightArm, 2 - 2 * sway, 0, 30 + 2 * breath - shift * 30),
        (RightForeArm, -14 - 2 * breath, 30, 0),
        (RightHand, 0, 0, 16));

    private static DollPose Falling(float flap) => PoseMaking.Pose(new Vector3(0, 0.05f * flap, 0),
        (Hips, -6 + 3 * flap, 0, 0),
        (Spine, -8 + 2 * flap, 0, 0),
        (Neck, 8, 0, 0),
        (Head, 14 - 4 * flap, 4, 0),
        (LeftArm, -132 - 10 * flap, 0, -34 - 14 * flap),
        (LeftForeArm, -26 + 10 * flap, 0, 0),
        (LeftHand, 0, 0, -20 * flap),
        (RightArm, -136 - 8 * flap, 0, 36 + 12 * flap),
        (RightForeArm, -22 + 8 * flap, 0, 0),
        (RightHand, 0, 0, 20 * flap),
        (LeftUpLeg, -34 + 8 * flap, 0, -8),
        (LeftLeg, 62 - 10 * flap, 0, 0),
        (LeftFoot, 24, 0, 0),
        (RightUpLeg, -14 - 6 * flap, 0, 7),
        (RightLeg, 40 + 12 * flap, 0, 0),
        (RightFoot, 28, 0, 0));

    private static DollPose Clasped(float shift, float breath, float look) => Standing(shift, breath, look).Add((Head, 0, look * 0.4f, 0)).Set(
        (LeftArm, -10, 0, -6),
        (LeftForeArm, -70, 34, 0),
        (LeftHand, 0, 0, -10),
        (RightArm, -8, 0, 7),
        (RightForeArm, -74, -36, 0),
        (RightHand, 0, 0, 10));

    private static DollPose Posing(float shift, float breath, float turn) => Standing(shift, breath, turn * 0.4f).Add(
        (Hips, 0, turn * 0.5f, 0), (Spine, -2, turn * 0.4f, 0), (Head, 0, turn * 0.3f, -turn * 0.3f)).Set(
        (LeftArm, 8, 0, -42),
        (LeftForeArm, -96, 78, 0),
        (LeftHand, 0, 0, -20),
        (RightArm, -150 + breath * 6, 0, 40),
        (RightForeArm, -112, 0, 0),
        (RightHand, 10, 0, 0));
}
