namespace Glamora.Game.Store.Walls;

/// <summary>A store wall: an opaque mesh, drawn with the others of its kind, and a see-through one.</summary>
public partial class WallBehaviour : Component
{
    /// <summary>The opaque mesh and where it stands.</summary>
    public required MeshRenderer OpaqueMeshFilter { get; init; }

    /// <summary>The wall's paint.</summary>
    public Color Color { get; set; } = Color.White;
}
