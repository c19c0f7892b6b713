/*
 * Samples the doll's clips and checks the soles, the loop seam, the arms and the built animations.
 * The floor and seam theories run over every recipe by name, while the foot and arm facts name the
 * idle and run recipes directly.
 */
using Glamora.Content.Animations;
using Glamora.Content.Doll;

namespace Glamora.Tests.Content.Doll;

public class DollClipTests
{
    public static TheoryData<string> Clips => [.. DollClips.Recipes.Select(recipe => recipe.Name)];

    private static ClipRecipe Recipe(string name) => DollClips.Recipes.Single(recipe => recipe.Name == name);

    /// <summary>
    /// Spreads FrameCount samples evenly and leaves out the end: 4 frames over 2 seconds give 0,
    /// 0.5, 1 and 1.5.
    /// </summary>
    private static IEnumerable<DollPose> Frames(ClipRecipe recipe) =>
        Enumerable.Range(0, recipe.FrameCount).Select(i => recipe.Sample(recipe.Duration * i / recipe.FrameCount));

    [Theory]
    [MemberData(nameof(Clips))]
    public void NoSoleSinksBelowTheFloor(string name)
    {
        foreach (var pose in Frames(Recipe(name)))
            Assert.True(DollKinematics.LowestSole(pose) > -1e-4f);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void TheLoopJoinsWithoutAJolt(string name)
    {
        var recipe = Recipe(name);
        var (first, last) = (recipe.Sample(0), recipe.Sample(recipe.Duration - 1e-4f));
        // Each joint's angle vector may differ by less than 0.5 between the start and the moment
        // before the end.
        foreach (var joint in DollSkeleton.Joints)
            Assert.True(Vector3.Distance(first.Angle(joint), last.Angle(joint)) < 0.5f, $"{joint} jumps at the seam");
    }

    [Fact]
    public void StandingFeetStayWhereTheyAre()
    {
        foreach (var foot in new[] { DollJoint.LeftFoot, DollJoint.RightFoot })
        {
            var centres = Frames(IdleClip.Recipe).Select(pose => DollKinematics.SoleCentre(pose, foot)).ToList();
            // A sole counts only while its height is within 1 cm of the first frame's, so a lifted
            // foot is not taken for a slide. One 5 cm away and 2 cm up gives 0; one 5 cm away at
            // the same height gives 0.05 and fails.
            var drift = centres.Max(centre => Vector3.Distance(centre, centres[0]) * (MathF.Abs(centre.Y - centres[0].Y) < 0.01f ? 1 : 0));
            Assert.True(drift < 0.006f, $"{foot} slides {drift:0.000} m");
        }
    }

    [Fact]
    public void TheArmsNeverMirrorEachOther()
    {
        foreach (var pose in Frames(IdleClip.Recipe).Concat(Frames(RunClip.Recipe)))
        {
            var mirrored = pose.Mirrored();
            Assert.True(Vector3.Distance(pose.Angle(DollJoint.LeftArm), mirrored.Angle(DollJoint.LeftArm)) > 0.5f
                || Vector3.Distance(pose.Angle(DollJoint.LeftForeArm), mirrored.Angle(DollJoint.LeftForeArm)) > 0.5f);
        }
    }

    [Fact]
    public void AnAnimatorListsIdleFirstAndEveryJointHasEverySample()
    {
        var animations = DollClips.Animations();
        Assert.Equal("Idle", animations[0].AnimationName);
        Assert.DoesNotContain(animations.Skip(1), animation => animation.AnimationName.Contains("idle", StringComparison.OrdinalIgnoreCase));
        foreach (var animation in animations)
        {
            // A joint with fewer rotations than the animation has frames would leave part of the
            // clip without a pose for it.
            foreach (var joint in DollSkeleton.Joints)
                Assert.Equal(animation.TotalFrameCount, animation.AnimationData[joint.ToString()].RotationFrames.Count);
        }
    }
}
