using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Glamora.Engine.Physics;

/// <summary>Gathers the broad phase's candidates into a list that is kept, so that a query allocates nothing.</summary>
internal readonly struct CandidateSink(List<Collider> found) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => found.Add(((TreeEntry)item).Collider);
}
