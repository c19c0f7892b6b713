namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// The stair platform as built, a place of its own away from the store: floor, backdrop and the five flights' origins.
/// A flight is laid by placing step <c>i</c> (from 0) at (−i × x, <see cref="StairPlatformSet.Rise"/> × (i + 1) − i × y,
/// −i × z) of <see cref="PositionOffset"/> from its origin, so flights rise towards smaller z.
/// </summary>
/// <param name="Flights">Five origins, left to right as the race camera sees them (it looks towards -z); the middle one is the player's.</param>
/// <param name="Starts">Where each flight's racer stands before her first step, facing the camera, touching no step.</param>
/// <param name="PositionOffset">Per step; its y is 0, so the board's height of steps × rise lands one step above the top.</param>
/// <param name="Step">Builds one step: a block whose top lights up in a racer's colour.</param>
/// <param name="Star">Builds one star of a racer's row.</param>
/// <param name="Flag">Builds the finish flag that stands on a flight's top step, at the step's origin.</param>
/// <param name="Stars">Five rows, one a flight, in front of its first step, for the stars to be laid along x.</param>
/// <param name="StarSpacing">The spacing of a row of stars.</param>
/// <param name="Board">The league board with the cup stand; belongs one step beyond the flights' top, at the platform's local (−x × steps, steps × rise, −z × steps).</param>
/// <param name="BoardText">The league's name on the board.</param>
/// <param name="Cups">The four league cups on the board's stand, bronze to diamond, all inactive.</param>
/// <param name="HandCup">Builds the cup of a league (0 to 3) for a figure's hand, its grip at the node's origin.</param>
/// <param name="CupView">A camera pose on the cup stand, placed under the board.</param>
/// <param name="FollowOffset">From a racer to the camera that follows her up the stairs.</param>
/// <param name="WinnerOffset">From the winner to the camera that watches her lift the cup.</param>
/// <param name="Light">The light's rotation during the race.</param>
public sealed record StairPlatformParts(
    Node Root,
    IReadOnlyList<Node> Flights,
    IReadOnlyList<Node> Starts,
    Vector3 PositionOffset,
    Func<StepPiece> Step,
    Func<Node> Star,
    Func<Node> Flag,
    IReadOnlyList<Node> Stars,
    float StarSpacing,
    Node Board,
    TextRenderer BoardText,
    IReadOnlyList<Node> Cups,
    Func<int, Node> HandCup,
    Node CupView,
    Vector3 FollowOffset,
    Vector3 WinnerOffset,
    Node Light)
{
    /// <summary>Where step <paramref name="index"/> (from 0) of a flight stands, from the flight's origin.</summary>
    public Vector3 StepPosition(int index) =>
        new(-index * PositionOffset.X, (StairPlatformSet.Rise * (index + 1)) - (index * PositionOffset.Y), -index * PositionOffset.Z);

    /// <summary>Where the board belongs for flights of <paramref name="steps"/>, from the platform's root.</summary>
    public Vector3 BoardPosition(int steps) =>
        new(-PositionOffset.X * steps, steps * StairPlatformSet.Rise, -PositionOffset.Z * steps);
}
