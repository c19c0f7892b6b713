using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>
/// A strip of every clip besides the idle and the run: seven moments side by side, seen from three quarters so that
/// bends and turns show. She wears a mixed outfit with trousers, or a skirt for the clips meant for skirts; the man's
/// clips are played by the man of the stories; a clip in a seat has its seat drawn under her.
/// </summary>
public static class ClipGallery
{
    private const int Moments = 7;

    private static readonly Mesh Seat = Shapes.Cylinder(0.2f, 0.07f, 0.025f).Paint("#c5a6fa").At(0, DollSeat.Height - 0.07f, 0).LowPoly()
        + Shapes.Cylinder(0.035f, DollSeat.Height - 0.07f).Paint("#ffd23c").LowPoly();

    private static ItemDesign[] Trousers =>
        [SchoolLooks.Blouse, OfficeLooks.Trousers, BasketballLooks.HighTops, OfficeLooks.Bun];

    private static ItemDesign[] Skirt => [BarbeLooks.Top, MexicanLooks.Skirt, BarbeLooks.Heels, SchoolLooks.Pigtails];

    private static readonly HashSet<string> InSkirts =
        [AnimationNames.WalkingSkirt, AnimationNames.Skirt2Run, AnimationNames.IdleArmSpaceExtended, .. ReactionClips.SafeInSkirts];

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
        [.. DollClips.Recipes.Where(clip => clip.Name is not (IdleClip.Name or RunClip.Name)).Select(Strip)];

    private static GallerySheet Strip(ClipRecipe clip, int index) => new(
        $"clip-{clip.Name.ToLowerInvariant().Replace(' ', '-').Replace('_', '-')}",
        () => DollGallery.Row(Frames(clip, index % DollCast.All.Count), 0.62f, 1.05f, 5.6f, 0.8f, clip.Footing == ClipFooting.Moving ? 70 : 35))
    {
        Width = 1440,
        Height = 540,
    };

    // The row's first place is on the right as seen, so the moments go in backwards to read from left to right.
    private static Node[] Frames(ClipRecipe clip, int cast) => [.. Enumerable.Range(0, Moments).Reverse().Select(i =>
    {
        var man = clip.Name.StartsWith("male_", StringComparison.Ordinal);
        var rig = man ? DollMan.Build() : DollModel.Build(DollCast.All[cast]);
        foreach (var look in man ? [] : InSkirts.Contains(clip.Name) ? Skirt : Trousers)
            rig.Wear(look);
        rig.Pose(clip.Sample(clip.Duration * i / (clip.Loop ? Moments : Moments - 1)));
        if (clip.Footing == ClipFooting.Seated)
            rig.Root.AddChild(Seat.ToNode("Seat").At(0, 0, -DollSeat.Behind));
        return rig.Root;
    })];
}
