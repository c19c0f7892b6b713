namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: high behind her, looking along +z and steeply down on the rows ahead,
/// so that she stands on open floor low in the picture. From a circle of a back row, the front row's tallest items stay
/// under the bottom of this view; the racks' spacing and this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 7.5f, -4.5f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.4f, 4f);

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 56f;
}
