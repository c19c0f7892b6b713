namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: close behind her and looking along +z about 38° down, wide enough that
/// she stands large in the lower picture with open floor under her feet while the rack ahead reads whole across the width
/// and the row past it shows above. From a circle of a back row, the front row's tallest items stay under the bottom of
/// this view; the racks' spacing and this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 4.8f, -3.2f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.5f, 2.3f);

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 64f;
}
