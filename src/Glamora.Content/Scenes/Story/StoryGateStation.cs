using Glamora.Content.Sets.Stations;

namespace Glamora.Content.Scenes.Story;

/// <summary>The story's finish: the store's lit arch over a wide circle that ends the round once the player fills it.</summary>
internal static class StoryGateStation
{
    private const float ArchWidth = 2.4f;

    public static Node Build()
    {
        var (circle, fill, volume) = FloorCircle.Build("StoryGate", 0.7f);
        circle.Attach(new StoryGateTrigger { FillImage = fill, FillDuration = FloorCircle.StationFillSeconds, Collider = volume });
        return new Node("Story gate").With(StationProps.GateArch(ArchWidth, 2.5f), circle);
    }
}
