using Glamora.Content.Doll.MakeUp;
using Glamora.Game.Store.MakeUp;

namespace Glamora.Content.Screens.Store;

/// <summary>The make-up chair's catalogue: every make-up face of the doll, in the order of its ids, with its picture and icon.</summary>
public static class StationFaces
{
    public static FaceSO Build() => new()
    {
        Faces = [.. Enumerable.Range(1, MakeUpFaces.Count).Select(id => new Face { ID = id, FaceTexture = MakeUpFaces.Get(id), Icon = MakeUpFaces.Icon(id) })],
    };
}
