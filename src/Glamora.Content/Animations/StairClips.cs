using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>The top of the stairs: the winner's cup held high, and two cheeky teases at the girl left behind.</summary>
public static class StairClips
{
    /// <summary>The cup in her right hand lifted high and shaken, her left fist pumping, bouncing on her knees.</summary>
    public static ClipRecipe VictoryWithCupRecipe { get; } = Looping(AnimationNames.VictoryWithCup, 1.4f, Stance.Apart(0.09f),
        Victory(1, -0.01f), Victory(0.3f, -0.045f), Victory(0.9f, 0), Victory(0, -0.04f));

    /// <summary>The teases, played with her back to the girl she teases: a wiggle, and a wave goodbye over her shoulder.</summary>
    public static IReadOnlyList<ClipRecipe> Mockeries { get; } =
    [
        Looping("Tease Wiggle", 1.2f, Stance.Apart(0.09f),
            Wiggle(1), Wiggle(0), Wiggle(-1), Wiggle(0)),
        Looping("Tease Bye Bye", 1.4f, Stance.Apart(0.08f, 0.06f),
            ByeBye(1, 0), ByeBye(-1, 1), ByeBye(1, 0.3f), ByeBye(-1, 0.8f)),
    ];

    private static DollPose Victory(float up, float dip) => Standing(0, 0.4f + 0.5f * up).Shifted(0, dip, 0).Add(
        (Spine, -5 * up, -6, 0), (Head, -14 * up, 6, -4)).Set(
        (RightArm, -150 - 12 * up, 0, 22 - 6 * up), (RightForeArm, -34 + 20 * up, 0, 0), (RightHand, -10, 0, 0),
        (LeftArm, -30 - 30 * up, 0, -40 - 30 * up), (LeftForeArm, -120 + 30 * up, 0, 0), (LeftHand, 20, 0, 0));

    /// <summary>Looking back over her right shoulder, wagging her hips from side to side, hands on her knees' tops.</summary>
    private static DollPose Wiggle(float side) => StartIdleClips.OnHips(0.02f * side, 0.5f + 0.4f * side, 0)
        .Shifted(0, -0.03f, 0).Add((Hips, 0, 0, 8 * side), (Spine, 8, 26, -9 * side), (Neck, 0, 16, 0), (Head, -6, 30, 8 * side));

    /// <summary>Looking back over her shoulder, waggling her fingers goodbye with a grin.</summary>
    private static DollPose ByeBye(float side, float breath) => Standing(0.008f * side, breath, 0).Add(
        (Spine, -2, 22, 0), (Neck, 0, 16, 0), (Head, -8, 28, 6 * side)).Set(
        (RightArm, -96, 0, 48), (RightForeArm, -70, 0, 10 * side), (RightHand, 0, 0, 40 * side),
        (LeftArm, 12, 0, -34), (LeftForeArm, -96, 80, 0), (LeftHand, 0, 0, -20));
}
