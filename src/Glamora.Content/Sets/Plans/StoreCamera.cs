namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: behind and above her, near, looking down along +z at about 39°, so
/// that she stands large in the lower picture. At a rack the camera turns towards the rack's middle, so that the rack
/// that she faces fills the picture across, its five forms and their circles, with the back row close over it and the
/// back wall a band along the picture's top. The top edge looks down by over 10°, so that the departments behind the
/// back wall, hidden but still drawn, stay out of the view. At a circle of a back rack the camera rises over the front
/// rack and looks down more steeply, so that the picture holds the pair: the front rack whole in its lower part, she
/// between the two racks over it, the back rack above her and the wall a band along the top. The racks' spacing and
/// this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 4.8f, -3f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.2f, 2.7f);

    /// <summary>
    /// The furthest, in metres across, that the place in the middle of the picture stands to one side of her as the camera
    /// frames a rack, while the camera stays behind her and turns: at an end circle the rack's far end comes into the
    /// picture while she stays well inside it, whole with what floats over her.
    /// </summary>
    public const float MostShift = 1.2f;

    /// <summary>How much of that move across the camera itself makes away from a pair: none, so that it turns rather than slides.</summary>
    public const float CameraShare = 0f;

    /// <summary>How far across from a rack's middle, in metres, the camera still follows her, so that it moves with her a little.</summary>
    public const float RackSlack = 0.25f;

    /// <summary>
    /// How much nearer her, in metres, the camera looks at a back rack with no front rack before it, and only the wall
    /// behind it: looking down more steeply, the picture holds her and the rack in its middle, the wall in a band along its top.
    /// </summary>
    public const float BackRowLean = 1.5f;

    /// <summary>
    /// At a back rack with a front rack before it, how far the camera's followed place moves from her: up, and a little
    /// back, so that it looks over the front rack's forms at her feet.
    /// </summary>
    public static readonly Vector3 PairFollow = new(0f, 0.8f, -1f);

    /// <summary>
    /// At a back rack with a front rack before it, how far the looked-at place moves from her: nearer her, so that the
    /// camera looks down on the pair, her in the picture's middle, and its foot just under the front rack's plinth.
    /// </summary>
    public static readonly Vector3 PairLook = new(0f, 0f, -1.8f);

    /// <summary>
    /// As the camera frames a pair, how far the picture's middle stands from the racks' middle towards her, for each metre
    /// that she stands from it: it keeps nearer the middle than her, so that her rack shows whole.
    /// </summary>
    public const float PairAim = 0.3f;

    /// <summary>
    /// As the camera frames a pair, how far it stands from the racks' middle away from her, for each metre that she stands
    /// from it: -1 keeps it behind her, so that at an end circle it turns towards the rack's middle, which shows her rack
    /// whole while she stays inside the picture with what floats over her. The front rack, close under the camera, may
    /// lose its far end.
    /// </summary>
    public const float PairSwing = -1f;

    /// <summary>
    /// How far past a rack's end items, in metres, she may stand and still be framed on it: past her end circle, the
    /// framing of a pair comes back to her over the rest of the way, so that it glides rather than swings as she leaves.
    /// </summary>
    public const float EndReach = 1.1f;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 58f;
}
