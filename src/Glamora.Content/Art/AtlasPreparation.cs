using Glamora.Content.Wardrobe;

namespace Glamora.Content.Art;

/// <summary>
/// Starts painting the outfit atlas while the splash shows, so that the first frame with a dressed girl in it finds the
/// picture made: the workers take about half a second, and a frame that had to wait for them would stall.
/// </summary>
public sealed class AtlasPreparation : Component
{
    protected override void OnStarted() => _ = OutfitAtlas.Atlas;
}
