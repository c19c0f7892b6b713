namespace Glamora.Content.Sets.Hall;

/// <summary>
/// A podium camera's shot, for a camera that follows and looks at the podium point with offsets that turn with it.
/// </summary>
/// <param name="FollowOffset">From the podium point to the camera, in the point's own frame.</param>
/// <param name="LookOffset">From the podium point to the middle of the picture, likewise.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public sealed record PodiumCameraPose(Vector3 FollowOffset, Vector3 LookOffset, float FieldOfView);
