namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: high behind her and looking steeply along +z, about 50° down, so that
/// a department reads from above as a display: the rack she faces whole across the width, its end items with their
/// brims, the row past it above, and the foot of the back wall at the picture's top; she stands in the lower picture over
/// her lane. The top edge still looks down,
/// so that the far end of the store stays out of the view. From a circle of a back row, the front row's tallest items
/// stay under the bottom of this view; the racks' spacing and this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 6.5f, -3.2f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.3f, 2f);

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 64f;
}
