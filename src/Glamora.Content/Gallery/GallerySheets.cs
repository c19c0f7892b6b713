using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages, in the order in which they are written. The sampler comes first.</summary>
public static class GallerySheets
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        new("sampler", Scenes.Sampler.SamplerPage.Build),
        new("doll-cast", static () => DollGallery.Row(
            [.. DollCast.All.Take(5).Select(look => DollModel.Build(look).Root)], 0.75f, 1.2f, 7.5f, 0.9f)) { Width = 960, Height = 540 },
        new("christmas-front", static () => DollGallery.Row([Dressed(0, ChristmasLooks.All.Take(5))], 1, 1.1f, 4.6f, 0.92f)),
        new("christmas-back", static () => DollGallery.Row([Dressed(0, ChristmasLooks.All.Take(5))], 1, 1.1f, 4.6f, 0.92f, 180)),
        new("doll-face", static () => DollGallery.Row([DollModel.Build(DollCast.All[0]).Root], 1, 1.55f, 2.2f, 1.5f)),
        .. Screens.ScreenGallery.Sheets,
        .. Screens.Backend.BackendGalleryPages.All,
        .. Screens.Ads.AdGalleryPages.All,
    ];

    private static Node Dressed(int cast, IEnumerable<ItemDesign> looks)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        rig.Pose(DollPose.Rest);
        foreach (var look in looks)
            rig.Wear(look);
        return rig.Root;
    }
}
