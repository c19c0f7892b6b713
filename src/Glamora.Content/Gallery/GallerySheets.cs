namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages, in the order in which they are written. The sampler comes first.</summary>
public static class GallerySheets
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        new("sampler", Scenes.Sampler.SamplerPage.Build),
        .. Screens.ScreenGallery.Sheets,
    ];
}
