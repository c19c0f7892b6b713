/*
 * Checks the library of doll clips by sampling each recipe and measuring the poses. Most theories
 * take their cases from the recipes' own names, look the recipe up again by name and walk its
 * frames, so a new recipe is tested as soon as it is listed. Rules that hold only for some clips
 * return early for the others, which then pass unmeasured. The facts at the end check the built
 * animations and the lists that refer to clips by name or index.
 */
using Glamora.Content.Animations;
using Glamora.Content.Doll;

namespace Glamora.Tests.Content.Animations;

public class DollClipTests
{
    public static TheoryData<string> Clips => [.. DollClips.Recipes.Select(recipe => recipe.Name)];

    /// <summary>
    /// Pairs each name with the loop flag expected of it. The lookup is exact, so renaming a recipe
    /// or changing its case breaks its row here.
    /// </summary>
    public static TheoryData<string, bool> NamedClips => new()
    {
        { "Idle", true }, { "Run", true }, { "Stand To Sit", false }, { "WalkingSkirt", true }, { "Skirt2Run", true },
        { "Idle_ArmSpaceExtended", true }, { "Falling Idle", true }, { "Slow Run", true }, { "VictoryWithCup", true },
        { "Bag_action", false }, { "Look Around", true }, { "Catwalk Walk Forward", true }, { "Drink", true },
        { "Handcuff", true }, { "Cheering", true }, { "Silly Dancing", true }, { "Standing Melee Punch", false },
        { "Sitting Idle", true }, { "male_talk_stand", true }, { "female_talk_stand", true }, { "male_talk_sit", true },
        { "female_talk_sit", true }, { "male_nod_stand", true }, { "female_nod_stand", true }, { "male_nod_sit", true },
        { "male_idle_on_chair", true }, { "female_idle_on_chair", true }, { "female_emotion_cry_stand", true },
        { "female_emotion_cry_on_chair", true },
    };

    /// <summary>
    /// Single throws when no recipe or more than one has the name, so a missing clip and a
    /// duplicate both fail the test that asks.
    /// </summary>
    private static ClipRecipe Recipe(string name) => DollClips.Recipes.Single(recipe => recipe.Name == name);

    /// <summary>
    /// Samples lazily at the recipe's own frame times, from frame 0 to FrameCount - 1.
    /// </summary>
    private static IEnumerable<DollPose> Frames(ClipRecipe recipe) =>
        Enumerable.Range(0, recipe.FrameCount).Select(i => recipe.Sample(recipe.FrameTime(i)));

    [Theory]
    [MemberData(nameof(NamedClips))]
    public void EveryClipThatTheGameNamesExistsAndLoopsOrNot(string name, bool loops) =>
        Assert.Equal(loops, Recipe(name).Loop);

    [Fact]
    public void TheClipsHaveDistinctNamesAndAStandToSitOfAboutTwoSeconds()
    {
        Assert.Equal(DollClips.Recipes.Count, DollClips.Recipes.Select(recipe => recipe.Name).Distinct().Count());
        Assert.InRange(Recipe("Stand To Sit").Duration, 1.8f, 2.2f);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void NoJointLeavesItsRange(string name)
    {
        var recipe = Recipe(name);
        for (var frame = 0; frame < recipe.FrameCount; frame++)
        {
            var pose = recipe.Sample(recipe.FrameTime(frame));
            // The message is built even when the assertion passes, and Broken is then null; the
            // fallback to Hips only gives Angle a joint to read.
            Assert.True(JointLimits.Broken(pose) is not { } joint, $"{name}: {JointLimits.Broken(pose)} at frame {frame}, {pose.Angle(JointLimits.Broken(pose) ?? DollJoint.Hips)}");
        }
    }

    /// <summary>A palm this many head radii from the middle of her head is clear of it, mitten and all.</summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void NoHandGoesIntoHerHead(string name)
    {
        const float clear = 1.15f;
        var recipe = Recipe(name);
        foreach (var (pose, frame) in Frames(recipe).Select((pose, frame) => (pose, frame)))
        {
            foreach (var hand in (DollJoint[])[DollJoint.LeftHand, DollJoint.RightHand])
            {
                var distance = DollKinematics.HandFromHead(pose, hand);
                // Distances are in head radii, not metres, so the limit keeps its meaning if the
                // head changes size.
                Assert.True(distance >= clear, $"{name}: {hand} is {distance:0.00} head radii from her head at frame {frame}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void NoSoleSinksBelowTheFloorAndAStandingGirlKeepsAFootOnIt(string name)
    {
        var recipe = Recipe(name);
        foreach (var pose in Frames(recipe))
        {
            var lowest = DollKinematics.LowestSole(pose);
            // A sole may dip up to 1 mm below the floor, and airborne clips are exempt. Standing
            // and seated clips must also keep the lower sole under 12 mm, so a lowest sole at 0.02
            // m fails them but passes for other footings.
            Assert.True(lowest > -1e-3f || recipe.Footing == ClipFooting.Airborne, $"{name} sinks {lowest:0.000} m");
            if (recipe.Footing is ClipFooting.Standing or ClipFooting.Seated)
                Assert.True(lowest < 0.012f, $"{name} floats {lowest:0.000} m above the floor");
        }
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void PlantedFeetStayWhereTheyAre(string name)
    {
        var recipe = Recipe(name);
        // Only recipes that define Feet promise planted soles; the rest have nothing to measure.
        if (recipe.Feet == null)
            return;
        foreach (var foot in new[] { DollJoint.LeftFoot, DollJoint.RightFoot })
        {
            var centres = Frames(recipe).Select(pose => DollKinematics.SoleCentre(pose, foot)).ToList();
            // Drift is the farthest that a sole gets from its place in the first frame, not the
            // step between frames, so a slow slide adds up and is caught at 6 mm.
            var drift = centres.Max(centre => Vector3.Distance(centre, centres[0]));
            Assert.True(drift < 0.006f, $"{name}: {foot} slides {drift:0.000} m");
        }
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void ASeatedGirlHasHerHipsOnTheSeat(string name)
    {
        var recipe = Recipe(name);
        if (recipe.Footing != ClipFooting.Seated)
            return;
        var seated = DollSeat.Height + DollSkeleton.SeatedHips;
        // A looping clip must be on the seat in every frame. One that plays once may still be on
        // its way there, so only its final pose counts.
        var frames = recipe.Loop ? Frames(recipe) : [recipe.Sample(recipe.Duration)];
        foreach (var pose in frames)
        {
            var hips = DollKinematics.World(pose, DollJoint.Hips).Translation;
            // The hips may be 2 cm off in height and 3 cm off in depth, where the seat lies at
            // negative Z.
            Assert.InRange(hips.Y, seated - 0.02f, seated + 0.02f);
            Assert.InRange(hips.Z, -DollSeat.Behind - 0.03f, -DollSeat.Behind + 0.03f);
        }
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void TheLoopJoinsWithoutAJolt(string name)
    {
        var recipe = Recipe(name);
        if (!recipe.Loop)
            return;
        // The second sample is taken just short of the end, to compare the last pose before the
        // wrap with the first one after it.
        var (first, last) = (recipe.Sample(0), recipe.Sample(recipe.Duration - 1e-4f));
        // The limit is on the whole angle vector: 0.6 on one axis and 0.9 on another make about
        // 1.08 and fail.
        foreach (var joint in DollSkeleton.Joints)
            Assert.True(Vector3.Distance(first.Angle(joint), last.Angle(joint)) < 1f, $"{name}: {joint} jumps at the seam");
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void TheArmsNeverMirrorEachOther(string name)
    {
        foreach (var pose in Frames(Recipe(name)))
        {
            var mirrored = pose.Mirrored();
            // One difference is enough: a pose fails only when the upper arm and the forearm both
            // lie within 0.5 of their mirrored angles.
            Assert.True(Vector3.Distance(pose.Angle(DollJoint.LeftArm), mirrored.Angle(DollJoint.LeftArm)) > 0.5f
                || Vector3.Distance(pose.Angle(DollJoint.LeftForeArm), mirrored.Angle(DollJoint.LeftForeArm)) > 0.5f);
        }
    }

    [Fact]
    public void AnAnimatorStartsWithTheIdleAndFindsThePodiumPosesByTheirPlaces()
    {
        var animations = DollClips.Animations();
        // Taking the first name that contains "idle" makes the order of the list matter: another
        // idle clip placed before "Idle" would be found instead.
        Assert.Equal("Idle", animations.First(animation => animation.AnimationName.Contains("idle", StringComparison.OrdinalIgnoreCase)).AnimationName);
        Assert.Equal(SittingClips.Seated, animations[DollClips.SeatedIndex].AnimationName);
        Assert.Equal(SittingClips.ShowingSign, animations[DollClips.ShowingSignIndex].AnimationName);
        foreach (var animation in animations)
        {
            // The tracks are keyed by the joint's enum name, and each needs one rotation for every
            // frame of the animation.
            foreach (var joint in DollSkeleton.Joints)
                Assert.Equal(animation.TotalFrameCount, animation.AnimationData[joint.ToString()].RotationFrames.Count);
        }
    }

    [Fact]
    public void EachReactionHasASkirtSafeClipLastAndEveryListedClipIsInTheLibrary()
    {
        // The last entry of each list must suit a skirt, so append new reactions before it.
        foreach (var reactions in new[] { ReactionClips.Happy, ReactionClips.Normal, ReactionClips.Sad })
            Assert.True(reactions[^1].UseWithSkirt);
        // Membership is checked by name, not by instance.
        var names = DollClips.Recipes.Select(recipe => recipe.Name).ToHashSet();
        Assert.Equal(5, StartIdleClips.All.Count);
        Assert.Equal(2, StairClips.Mockeries.Count);
        Assert.All(ReactionClips.All.Select(clip => clip.Recipe).Concat(StartIdleClips.All).Concat(StairClips.Mockeries),
            recipe => Assert.Contains(recipe.Name, names));
    }
}
