namespace Glamora.Game.Store.MakeUp;

/// <summary>The catalogue of make-up faces, in catalogue order; ids are unique.</summary>
public sealed class FaceSO
{
    public IReadOnlyList<Face> Faces { get; init; } = [];
}
