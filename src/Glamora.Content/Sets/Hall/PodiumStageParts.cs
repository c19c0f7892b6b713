namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The podium as built: a catwalk from the stage towards the gate, with everything that the podium's sequence and
/// scenery are wired to. <see cref="Root"/> belongs under the end room at local zero with a half turn; every point
/// below is a node under it, so world positions are read once it stands there.
/// </summary>
/// <param name="Focus">The podium point, over the vote spot, that the podium cameras follow and look at; it turns with the hall.</param>
/// <param name="StarterPoint">Behind the stage's left wing, where every figure waits for its turn.</param>
/// <param name="VotePath">From the starter point across the stage and down the catwalk; the last is the vote spot, reached facing the gate.</param>
/// <param name="ChairPath">From the vote spot back up the catwalk's right-hand side; the chair itself is the way's end.</param>
/// <param name="Chairs">Five chairs on the stage, by place in the line-up (the player's, never sat on, in the middle). Each node is where she stands before she sits, facing the way she sits; the seat is behind her at <see cref="DollSeat"/>'s height.</param>
/// <param name="Gate">The rope barrier before the catwalk, hidden when the round ends.</param>
/// <param name="Title">The board over the stage's curtain, for the category's title.</param>
/// <param name="Decorations">One set piece for each category that a round can be played in, all inactive.</param>
/// <param name="ZoomView">A close shot of the figure on the vote spot, with room below her for the rating card.</param>
/// <param name="OverviewView">The vote spot with all five chairs behind it.</param>
/// <param name="PhotoView">The photo camera: a portrait of the figure on the vote spot, head to knees, before <see cref="PhotoBackdrop"/>.</param>
/// <param name="PhotoBackdrop">Where a backdrop fills the photo's view behind the vote spot; only the photo camera should draw what stands there.</param>
/// <param name="RenderSpot">Where a rival stands to have her score-card picture taken, out of every other camera's view.</param>
/// <param name="RenderLeaveSpot">Where a rival is put once her picture is taken.</param>
/// <param name="RenderView">The score-card camera, facing <see cref="RenderSpot"/>.</param>
public sealed record PodiumStageParts(
    Node Root,
    Node Focus,
    Node StarterPoint,
    IReadOnlyList<Node> VotePath,
    IReadOnlyList<Node> ChairPath,
    IReadOnlyList<Node> Chairs,
    Node Gate,
    TextRenderer Title,
    IReadOnlyDictionary<Category, Node> Decorations,
    PodiumCameraPose ZoomView,
    PodiumCameraPose OverviewView,
    Node PhotoView,
    Node PhotoBackdrop,
    Node RenderSpot,
    Node RenderLeaveSpot,
    Node RenderView)
{
    public Node VoteSpot => VotePath[^1];
}
