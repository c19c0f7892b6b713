/*
 * Lists gallery pages that build their screen anew when asked for, each set on the room backdrop
 * borrowed from the ad gallery.
 */
using Glamora.Content.Gallery;
using Glamora.Content.Screens.Ads;

namespace Glamora.Content.Screens.Backend;

/// <summary>The gallery's pages of the backend client's screens.</summary>
public static class BackendGalleryPages
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        new("update-required", static () => AdGalleryPages.Page(UpdateRequiredScreen.Build())),
        new("tracking-prompt", static () => AdGalleryPages.Page(TrackingPromptScreen.Build())),
    ];
}
