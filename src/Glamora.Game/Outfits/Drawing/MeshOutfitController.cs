namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// Merges each store's shelf garments into one mesh with one atlas material once the level is built, so that a store
/// costs one draw. A store's merged mesh stays below a vertex cap; garments past it go on drawing themselves.
/// </summary>
public sealed class MeshOutfitController : SingletonBehaviour<MeshOutfitController>
{
    private readonly Dictionary<string, List<MeshOutfit>> _meshOutfitDictionary = [];
    private readonly Dictionary<string, int> _currentVertexCountDictionary = [];
    private readonly List<Node> _aisleObjects = [];
    private bool _canAddMeshes = true;

    public required Material AtlasMaterial { get; init; }

    public int MaxVertexCount { get; init; } = 65535;

    /// <summary>The merged stores of the current level.</summary>
    public IReadOnlyList<Node> AisleObjects => _aisleObjects;

    /// <summary>
    /// Admits a garment while the running total of its store stays below the cap. A refused garment still counts, so
    /// once one is refused every later one of that store is too.
    /// </summary>
    public void AddMesh(MeshOutfit meshOutfit, string storeIdentifier)
    {
        if (!_canAddMeshes || meshOutfit.MeshFilter?.Mesh is not { } mesh)
            return;

        if (!_meshOutfitDictionary.TryGetValue(storeIdentifier, out var list))
            _meshOutfitDictionary[storeIdentifier] = list = [];
        var total = _currentVertexCountDictionary.GetValueOrDefault(storeIdentifier) + mesh.VertexCount;
        _currentVertexCountDictionary[storeIdentifier] = total;
        if (total < MaxVertexCount)
            list.Add(meshOutfit);
    }

    /// <summary>The garment's texture coordinates moved into its atlas tile.</summary>
    public static Vector2[] GetModifiedUvs(MeshOutfit meshOutfit)
    {
        var vertices = meshOutfit.MeshFilter!.Mesh!.Fine.Vertices;
        var uvs = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            uvs[i] = (vertices[i].Uv * meshOutfit.Tile) + meshOutfit.Offset;
        return uvs;
    }

    /// <summary>Reports the first coordinate outside the unit square, which would sample a neighbour's tile.</summary>
    public static void TestUv(Vector2[] uvs, string goName)
    {
        foreach (var uv in uvs)
        {
            if (uv.X < 0 || uv.X > 1 || uv.Y < 0 || uv.Y > 1)
            {
                Log.Error("invalid uv " + goName);
                return;
            }
        }
    }

    public static Vector2 GetValidUv(Vector2 uv) => new(Wrap(uv.X), Wrap(uv.Y));

    protected override void OnAwake()
    {
        World.Keep(Node);
        LevelBehaviour.Initialized += LevelBehaviourOnInitialized;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        CabinetBehaviour.Falled += CabinetBehaviourOnFalled;
        CabinetBehaviour.Closing += CabinetBehaviourOnClosing;
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Initialized -= LevelBehaviourOnInitialized;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
        CabinetBehaviour.Falled -= CabinetBehaviourOnFalled;
        CabinetBehaviour.Closing -= CabinetBehaviourOnClosing;
    }

    private static float Wrap(float value) => value < 0 ? value + 1 : value > 1 ? value - 1 : value;

    private void LevelBehaviourOnInitialized()
    {
        _canAddMeshes = false;
        foreach (var (store, displays) in _meshOutfitDictionary)
        {
            var merged = new List<Mesh>(displays.Count);
            foreach (var display in displays)
            {
                var world = display.Node.WorldMatrix;
                var (mesh, tile, offset) = (display.MeshFilter!.Mesh!, display.Tile, display.Offset);

                // A copy in world space with its coordinates in its tile; the shelf's own mesh is left as it is.
                merged.Add(new Mesh(detail => mesh.Build(detail).Map(vertex => vertex with
                {
                    Position = Vector3.Transform(vertex.Position, world),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, world)),
                    Uv = (vertex.Uv * tile) + offset,
                })));
                display.Node.Active = false;
            }

            var node = new Node(store);
            Node.AddChild(node);
            node.Attach(new MeshRenderer { Mesh = Mesh.Merge(merged), Material = AtlasMaterial });
            _aisleObjects.Add(node);
        }
    }

    private void LevelBehaviourOnDisposed()
    {
        _canAddMeshes = true;
        _meshOutfitDictionary.Clear();
        _currentVertexCountDictionary.Clear();
        foreach (var node in _aisleObjects)
            node.Destroy();
        _aisleObjects.Clear();
    }

    private void CabinetBehaviourOnFalled()
    {
        foreach (var node in _aisleObjects)
            node.Active = false;
    }

    private void CabinetBehaviourOnClosing()
    {
        foreach (var node in _aisleObjects)
            node.Active = true;
    }
}
