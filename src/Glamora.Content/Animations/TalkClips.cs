using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;
using static Glamora.Content.Animations.SittingClips;

namespace Glamora.Content.Animations;

/// <summary>
/// The stories' people talking and nodding, standing or seated. The man shares her joints: his clips stand wider,
/// gesture bigger with both hands and keep the head level, hers keep the hands near her and tip the head.
/// </summary>
public static class TalkClips
{
    private static readonly Stance ManStands = Stance.Apart(0.12f) with { TurnOut = 10 };
    private static readonly Stance WomanStands = Stance.Apart(0.07f, 0.07f);

    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        Looping(AnimationNames.MaleTalkStand, 3.6f, ManStands,
            Man(Standing(0.01f, 0), 0), Man(Standing(0.006f, 1), 1), Man(Standing(-0.01f, 0.3f), 0.3f), Man(Standing(-0.004f, 0.8f), 0.8f)),
        Looping(AnimationNames.FemaleTalkStand, 3.2f, WomanStands,
            Woman(Standing(0.012f, 0), 0), Woman(Standing(0.008f, 1), 1), Woman(Standing(-0.008f, 0.3f), 0.4f), Woman(Standing(-0.002f, 0.8f), 0.9f)),
        Looping(AnimationNames.MaleTalkSit, 3.6f, DollSeat.Feet, Man(Sitting(0), 0), Man(Sitting(1), 1), Man(Sitting(0.3f), 0.3f), Man(Sitting(0.8f), 0.8f))
            with { Footing = ClipFooting.Seated },
        Looping(AnimationNames.FemaleTalkSit, 3.2f, DollSeat.Feet,
            Woman(Sitting(0), 0, true), Woman(Sitting(1), 1, true), Woman(Sitting(0.3f), 0.4f, true), Woman(Sitting(0.8f), 0.9f, true)) with { Footing = ClipFooting.Seated },
        Looping(AnimationNames.MaleNodStand, 2.4f, ManStands, Nod(Standing(0.008f, 0), 0, 2), Nod(Standing(0.004f, 1), 1, 2),
            Nod(Standing(-0.004f, 0.4f), 0, 2), Nod(Standing(-0.008f, 0.8f), 0.8f, 2)),
        Looping(AnimationNames.FemaleNodStand, 2.2f, WomanStands, Nod(Standing(0.01f, 0), 0, -6), Nod(Standing(0.005f, 1), 1, -6),
            Nod(Standing(-0.005f, 0.4f), 0, -6), Nod(Standing(-0.01f, 0.8f), 0.8f, -6)),
        Looping(AnimationNames.MaleNodSit, 2.4f, DollSeat.Feet, Nod(Sitting(0), 0, 2), Nod(Sitting(1), 1, 2), Nod(Sitting(0.4f), 0, 2), Nod(Sitting(0.8f), 0.8f, 2))
            with { Footing = ClipFooting.Seated },
        Looping(AnimationNames.FemaleEmotionCryStand, 1.6f, WomanStands,
            Sobbing(Standing(0.01f, 0.2f), 0), Sobbing(Standing(0.006f, 1), 1), Sobbing(Standing(-0.004f, 0.3f), 0.2f), Sobbing(Standing(0, 0.8f), 0.9f)),
    ];

    /// <param name="beat">0 to 1 through his sentence: both palms open up and out, the right one leading.</param>
    private static DollPose Man(DollPose pose, float beat)
    {
        var (open, lift) = (MathF.Sin(beat * MathF.Tau), MathF.Cos(beat * MathF.Tau));
        return pose.Add((Spine, 1, 6 * open, 0), (Head, -2 * lift, -8 * open, 0)).Set(
            (LeftArm, -22 - 14 * lift, 0, -18 - 6 * open), (LeftForeArm, -70 - 14 * open, -20 - 10 * open, 0), (LeftHand, -20, 0, -25),
            (RightArm, -28 + 14 * open, 0, 20 + 6 * lift), (RightForeArm, -76 + 18 * lift, 24 + 14 * lift, 0), (RightHand, -20, 0, 25));
    }

    /// <param name="beat">0 to 1 through her sentence: her right hand talks near her shoulder.</param>
    /// <param name="seated">Standing, her left hand is on her hip; seated, it stays in her lap.</param>
    private static DollPose Woman(DollPose pose, float beat, bool seated = false)
    {
        var (open, lift) = (MathF.Sin(beat * MathF.Tau), MathF.Cos(beat * MathF.Tau));
        pose = pose.Add((Spine, 0, 4 * open, 0), (Head, -3 * lift, -6 * open, 7 + 3 * open)).Set(
            (RightArm, -30 + 12 * open, 0, 24 - 6 * lift), (RightForeArm, -104 + 16 * lift, 16 + 14 * open, 0), (RightHand, -20 - 10 * lift, 0, 22));
        return seated ? pose : pose.Set((LeftArm, 10, 0, -44), (LeftForeArm, -100, 80, 0), (LeftHand, 0, 0, -24));
    }

    /// <param name="down">0 head up, 1 bowed in the nod.</param>
    /// <param name="tip">How far the head tips to one side, in degrees.</param>
    private static DollPose Nod(DollPose pose, float down, float tip) => pose.Add(
        (Neck, 6 * down, 0, 0), (Head, -4 + 16 * down, 0, tip), (Spine, 2 * down, 0, 0));
}
