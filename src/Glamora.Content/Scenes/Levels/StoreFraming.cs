using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Aisles;

namespace Glamora.Content.Scenes.Levels;

/// <summary>How the player's camera follows her in a level's store.</summary>
/// <param name="FollowOffset">From her feet to the camera, in metres.</param>
/// <param name="LookOffset">From her feet to the point in the middle of the picture.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="MostShift">The furthest, in metres across, that the looked-at place stands to one side of her as the camera frames a rack.</param>
/// <param name="RackSlack">How far across from a rack's middle the camera still follows her.</param>
/// <param name="BackRowLean">How much nearer her the camera looks at a rack with only the wall behind it.</param>
/// <param name="PairFollow">At a back rack with a front rack before it, how far the followed place moves from her; zero keeps it with her.</param>
/// <param name="PairLook">At a back rack with a front rack before it, how far the looked-at place moves from her.</param>
/// <param name="CameraShare">How much of the looked-at place's move across the camera makes too: 1 all of it, 0 none, so that it turns.</param>
/// <param name="PairAim">At a pair, how far the looked-at place stands from the racks' middle towards her, for each metre that she does.</param>
/// <param name="PairSwing">At a pair, how far the camera stands from the racks' middle away from her, for each metre that she stands from it.</param>
/// <param name="EndReach">How far past a rack's end items she may stand and still be framed on it.</param>
public sealed record StoreFraming(
    Vector3 FollowOffset,
    Vector3 LookOffset,
    float FieldOfView,
    float MostShift = 0.45f,
    float RackSlack = StoreCamera.RackSlack,
    float BackRowLean = StoreCamera.BackRowLean,
    Vector3 PairFollow = default,
    Vector3 PairLook = default,
    float CameraShare = 1f,
    float PairAim = 0f,
    float PairSwing = 0f,
    float EndReach = 0.6f)
{
    /// <summary>A tournament's store, where the racks stand in rows close ahead of her, in pairs.</summary>
    public static StoreFraming Store { get; } = new(StoreCamera.FollowOffset, StoreCamera.LookOffset, StoreCamera.FieldOfView)
    {
        MostShift = StoreCamera.MostShift,
        CameraShare = StoreCamera.CameraShare,
        PairFollow = StoreCamera.PairFollow,
        PairLook = StoreCamera.PairLook,
        PairAim = StoreCamera.PairAim,
        PairSwing = StoreCamera.PairSwing,
        EndReach = StoreCamera.EndReach,
    };

    /// <summary>
    /// The framing of her place at a rack: the place that the camera follows, which this goes on, and <paramref name="look"/>,
    /// the place that it looks at.
    /// </summary>
    public RackFraming Rack(Node target, Node? look) => new()
    {
        Target = target,
        Look = look,
        BackRowLean = BackRowLean,
        BehindReach = RackPieces.Spacing.Z + 1f,
        PairFollow = PairFollow,
        PairLook = PairLook,
        MostShift = MostShift,
        Slack = RackSlack,
        CameraShare = CameraShare,
        PairAim = PairAim,
        PairSwing = PairSwing,
        EndReach = EndReach,
    };
}
