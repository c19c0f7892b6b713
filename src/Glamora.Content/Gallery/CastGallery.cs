using Glamora.Content.Scenes.Cast;

namespace Glamora.Content.Gallery;

/// <summary>The five girls of a round as they wait in the start room: the player in the middle, her rivals either side.</summary>
public static class CastGallery
{
    /// <summary>The order across the page: two rivals, the player, two rivals.</summary>
    private static readonly int[] Across = [0, 1, -1, 2, 3];

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("cast-start-room", static () => DollGallery.Row(
            [.. Across.Select((rival, place) => Waiting(rival < 0 ? CastMembers.PlayerLook : CastMembers.OpponentLook(rival), place))],
            0.75f, 1.0f, 5.4f, 0.85f))
        {
            Width = 960,
            Height = 540,
        },
    ];

    /// <summary>Each caught at another moment of her idle, so that the group does not breathe in step.</summary>
    private static Node Waiting(DollLook look, int place)
    {
        var rig = DollModel.Build(look);
        rig.Pose(IdleClip.Recipe.Sample(place * 0.45f));
        return rig.Root;
    }
}
