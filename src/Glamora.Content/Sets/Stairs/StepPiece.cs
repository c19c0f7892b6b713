namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// One step as built: its root at the middle of its top, the top whose tint is the racer's colour once lit (white
/// until then), its trigger, and where a figure that ends on it or starts from it stands.
/// </summary>
public sealed record StepPiece(Node Root, MeshRenderer Top, BoxCollider Trigger, Node MovePoint, Node StartPoint);
