namespace Glamora.Game.Store.MakeUp;

/// <summary>The level's make-up chair and its catalogue of faces.</summary>
public sealed partial class MakeUpController : SingletonBehaviour<MakeUpController>
{
    public List<Face> Faces { get; init; } = [];

    /// <summary>The first face of the id, or null.</summary>
    public Face? GetFace(int id) => Faces.Find(face => face.ID == id);

    protected override void OnAwake()
    {
    }
}
