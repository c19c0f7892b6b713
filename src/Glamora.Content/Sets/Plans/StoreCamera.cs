namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: behind and above her, looking along +z and down on the rows ahead.
/// The racks' spacing is set so that the row behind her stays below the bottom of this view.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 7f, -5.2f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.4f, 3.3f);

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 50f;
}
