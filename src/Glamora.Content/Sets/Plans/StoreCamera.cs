namespace Glamora.Content.Sets.Plans;

/// <summary>
/// How the player's camera frames her in the store: behind and above her, near and wide, looking down along +z at about
/// 40°, so that she stands large in the lower picture. At a rack the camera turns towards the rack's middle, so
/// that the rack that she faces shows whole across the picture, its five forms and their circles, with the back row above
/// it and the foot of the back wall near the picture's top. The top edge looks down by over 10°, so that the departments
/// behind the back wall, hidden but still drawn, stay out of the view. At a circle of a back rack the camera stands back
/// over the front rack and a little higher, so that the picture holds the pair: the front rack whole in its lower part,
/// she between the two racks over it, the back rack above her and the wall a band along the top. The racks' spacing
/// and this framing go together.
/// </summary>
public static class StoreCamera
{
    /// <summary>From her feet to the camera, in metres.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 4.8f, -3f);

    /// <summary>From her feet to the point in the middle of the picture.</summary>
    public static readonly Vector3 LookOffset = new(0f, 0.2f, 2.2f);

    /// <summary>
    /// The furthest, in metres across, that the place in the middle of the picture stands to one side of her as the camera
    /// frames a rack, while the camera stays behind her and turns: at an end circle the rack's far end comes into the
    /// picture while she stays well inside it, whole with what floats over her.
    /// </summary>
    public const float MostShift = 1f;

    /// <summary>How much of that move across the camera itself makes away from a pair: none, so that it turns rather than slides.</summary>
    public const float CameraShare = 0f;

    /// <summary>How far across from a rack's middle, in metres, the camera still follows her, so that it moves with her a little.</summary>
    public const float RackSlack = 0.25f;

    /// <summary>
    /// How much nearer her, in metres, the camera looks at a back rack with no front rack before it, and only the wall
    /// behind it: looking down more steeply, the picture holds her and the rack in its middle, the wall in a band along its top.
    /// </summary>
    public const float BackRowLean = 0.9f;

    /// <summary>
    /// At a back rack with a front rack before it, how far the camera's followed place moves from her: back to over the
    /// front rack, and up, so that it looks over the front rack's forms at her feet.
    /// </summary>
    public static readonly Vector3 PairFollow = new(0f, 0.3f, -2.6f);

    /// <summary>
    /// At a back rack with a front rack before it, how far the looked-at place moves from her: to between her and the front
    /// rack, so that the picture's middle falls on the pair, and its foot just under the front rack's plinth.
    /// </summary>
    public static readonly Vector3 PairLook = new(0f, 0f, -3f);

    /// <summary>
    /// As the camera frames a pair, how far the picture's middle stands from the racks' middle towards her, for each metre
    /// that she stands from it: it keeps to about the middle, so that both racks show whole.
    /// </summary>
    public const float PairAim = 0.16f;

    /// <summary>
    /// As the camera frames a pair, how far it stands from the racks' middle away from her, for each metre that she stands
    /// from it: at an end circle it looks across the nearer front rack from beyond its middle, so that the front rack's far
    /// end stays in the picture while she, further off, stays well inside it with what floats over her.
    /// </summary>
    public const float PairSwing = 0.7f;

    /// <summary>
    /// How far past a rack's end items, in metres, she may stand and still be framed on it: past her end circle, the
    /// framing of a pair comes back to her over the rest of the way, so that it glides rather than swings as she leaves.
    /// </summary>
    public const float EndReach = 1.1f;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 60f;
}
