/*
 * Joins the page lists of the separate galleries into one ordered list and adds a few pages of its
 * own: the sampler, the cast, the mannequin poses, the idle and run strips and a close view of a
 * face. Reading All runs the static initialisers of the galleries it spreads in, but the pages'
 * trees are made later, when a sheet's Build is called. The private helpers make the figures for
 * the local pages.
 */
using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages, in the order in which they are written. The sampler comes first.</summary>
public static class GallerySheets
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        new("sampler", Scenes.Sampler.SamplerPage.Build),
        new("doll-cast", static () => DollGallery.Row(
            [.. DollCast.All.Take(6).Select((look, i) => Standing(look, i))], 0.7f, 0.95f, 4.6f, 0.85f)) { Width = 960, Height = 540 },
        .. ThemeArtGallery.Sheets,
        .. StationGallery.Sheets,
        .. CastGallery.Sheets,
        .. CategorySheets.All,
        .. SlotSheets.All,
        .. MixedOutfits.All,
        new("mannequin-poses", static () => DollGallery.Row(
            [.. Enum.GetValues<MannequinType>().Select((type, i) => Mannequin(type, MannequinItems[i]))], 0.6f, 1.1f, 6.6f, 0.85f))
        {
            // Types and items are paired by position in the enum's value order, so a type beyond
            // the ninth would fail with an index out of range when this page is built.
            Width = 1440,
            Height = 540,
        },
        .. ClipStrips(IdleClip.Recipe, 0, 25),
        .. ClipStrips(RunClip.Recipe, 2, 90),
        .. ClipGallery.Sheets,
        .. DollGallery.Sheets,
        new("doll-face", static () => DollGallery.Row([DollModel.Build(DollCast.All[0]).Root], 1, 1.55f, 2.2f, 1.5f)),
        .. Screens.ScreenGallery.Sheets,
        .. Screens.Backend.BackendGalleryPages.All,
        .. Screens.Ads.AdGalleryPages.All,
        .. RoundGallery.Sheets,
        .. SetGallery.Sheets,
        .. DebugGallery.Sheets,
        .. MenuGallery.Sheets,
        .. StairsGallery.Sheets,
        .. TemplateGallery.Sheets,
        .. PodiumGallery.Sheets,
        .. ProfileGallery.Sheets,
        .. DecksGallery.Sheets,
        .. AdGallery.Sheets,
        .. StoryGallery.Sheets,
    ];

    /// <summary>
    /// Keep this in step with the values of MannequinType: a new value in the middle shifts the
    /// items of those after it.
    /// </summary>
    private static ItemDesign[] MannequinItems =>
    [
        ChristmasLooks.Coat, TennisLooks.Skirt, BasketballLooks.HighTops, ChristmasLooks.Hat, FootballLooks.Shirt,
        BasketballLooks.Ball, AmericanFootballLooks.Jersey, TennisLooks.Racket, BoxingLooks.Gloves,
    ];

    private static Node Mannequin(MannequinType type, ItemDesign look) => Mannequins.Build(type, look).Root;

    /// <summary>Eight moments of a clip side by side, and the same from her side.</summary>
    private static IEnumerable<GallerySheet> ClipStrips(ClipRecipe clip, int cast, float sideTurn) =>
    [
        new($"clip-{clip.Name.ToLowerInvariant()}", () => DollGallery.Row(Moments(clip, cast), 0.6f, 1.0f, 5.4f, 0.9f))
        {
            Width = 1440,
            Height = 540,
        },
        new($"clip-{clip.Name.ToLowerInvariant()}-side", () => DollGallery.Row(Moments(clip, cast), 0.6f, 1.0f, 5.4f, 0.9f, sideTurn))
        {
            // Moments is called again for this page, so the two sheets never share nodes.
            // ClipGallery leaves out the idle and the run, which keeps their strips from being
            // listed twice.
            Width = 1440,
            Height = 540,
        },
    ];

    private static Node[] Moments(ClipRecipe clip, int cast) => [.. Enumerable.Range(0, 8).Select(i =>
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        foreach (var look in (ItemDesign[])[BasketballLooks.Jersey, BasketballLooks.Shorts, BasketballLooks.HighTops, BasketballLooks.Headband])
            rig.Wear(look);
        // Dividing by 8 and not 7 stops the last figure at seven eighths of the clip, so a looping
        // clip does not show its start again at the end. Figure 4 stands at the halfway point.
        rig.Pose(clip.Sample(clip.Duration * i / 8));
        return rig.Root;
    })];

    /// <summary>A girl of the cast in her underclothes, caught at a moment of her idle.</summary>
    private static Node Standing(DollLook look, int moment)
    {
        var rig = DollModel.Build(look);
        // Neighbours are 0.55 apart in the idle, so the six girls are caught from 0 to 2.75 and do
        // not stand alike.
        rig.Pose(IdleClip.Recipe.Sample(moment * 0.55f));
        return rig.Root;
    }
}
