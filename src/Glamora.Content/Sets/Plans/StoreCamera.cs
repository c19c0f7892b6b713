namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: high behind her and looking along +z about 41° down, wide enough
/// that the rack she faces reads whole across the width, its end items with their brims, with the row past it above and
/// the back wall up to the picture's top; she stands in the lower picture over her lane. The top edge still looks down,
/// so that the far end of the store stays out of the view. From a circle of a back row, the front row's tallest items
/// stay under the bottom of this view; the racks' spacing and this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 5.25f, -3.25f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.6f, 2f);

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 70f;
}
