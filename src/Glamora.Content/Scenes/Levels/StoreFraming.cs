using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Scenes.Levels;

/// <summary>How the player's camera follows her in a level's store.</summary>
/// <param name="FollowOffset">From her feet to the camera, in metres.</param>
/// <param name="LookOffset">From her feet to the point in the middle of the picture.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="MostShift">The furthest, in metres across, that the camera stands to one side of her as it frames a rack.</param>
/// <param name="RackSlack">How far across from a rack's middle the camera still follows her.</param>
/// <param name="BackRowLean">How much nearer her the camera looks at a rack with only the wall behind it.</param>
/// <param name="PairFollow">At a back rack with a front rack before it, how far the followed place moves from her; zero keeps it with her.</param>
/// <param name="PairLook">At a back rack with a front rack before it, how far the looked-at place moves from her.</param>
/// <param name="PairMostShift">The furthest across that the camera stands to one side of her as it frames a pair; none keeps to the most shift.</param>
public sealed record StoreFraming(
    Vector3 FollowOffset,
    Vector3 LookOffset,
    float FieldOfView,
    float MostShift = StoreCamera.MostShift,
    float RackSlack = StoreCamera.RackSlack,
    float BackRowLean = StoreCamera.BackRowLean,
    Vector3 PairFollow = default,
    Vector3 PairLook = default,
    float? PairMostShift = null)
{
    /// <summary>A tournament's store, where the racks stand in rows close ahead of her, in pairs.</summary>
    public static StoreFraming Store { get; } = new(StoreCamera.FollowOffset, StoreCamera.LookOffset, StoreCamera.FieldOfView)
    {
        PairFollow = StoreCamera.PairFollow,
        PairLook = StoreCamera.PairLook,
        PairMostShift = StoreCamera.PairMostShift,
    };
}
