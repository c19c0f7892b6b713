using System.Runtime.InteropServices;

namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// Draws every opaque store wall of the shared wall mesh in one instanced draw per camera, each tinted by its own
/// colour. Matrices and colours are gathered only when the list of walls changes, never per frame.
/// </summary>
public sealed class WallDrawController : SingletonBehaviour<WallDrawController>
{
    /// <summary>The most walls that one draw takes.</summary>
    public const int Capacity = 1023;

    private readonly List<WallBehaviour> _walls = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<Matrix4x4> _trsList = [];
    private readonly Color[] _colors = new Color[Capacity];

    /// <summary>Only walls of this very mesh are drawn here.</summary>
    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }

    public int WallCount => _walls.Count;

    /// <summary>Takes a wall over; false when it must go on drawing itself.</summary>
    public bool Add(WallBehaviour wallBehaviour)
    {
        if (_walls.Contains(wallBehaviour) || wallBehaviour.OpaqueMeshFilter.Mesh != Mesh)
            return false;

        // Beyond one draw's worth the wall keeps its own renderer.
        if (_walls.Count == Capacity)
            return false;

        _walls.Add(wallBehaviour);
        UpdateRenderData();
        return true;
    }

    public void Remove(WallBehaviour wallBehaviour)
    {
        _walls.Remove(wallBehaviour);
        UpdateRenderData();
    }

    public void ClearWalls() => _walls.Clear();

    public void UpdateRenderData()
    {
        _trsList.Clear();
        for (var i = 0; i < _walls.Count; i++)
        {
            _trsList.Add(_walls[i].OpaqueMeshFilter.Node.WorldMatrix);
            _colors[i] = _walls[i].Color;
        }
    }

    public Color ColorAt(int index) => _colors[index];

    protected override void OnAwake()
    {
        World.Keep(Node);
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
    }

    protected override void OnLateFrame()
    {
        if (_walls.Count == 0)
            return;

        var matrices = CollectionsMarshal.AsSpan(_trsList);
        foreach (var camera in _cameras)
        {
            if (camera.IsAlive() && camera.Enabled)
                Instancing.Draw(Mesh, Material, matrices, camera, colors: _colors.AsSpan(0, matrices.Length));
        }
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level)
    {
        _cameras.Clear();
        _cameras.AddRange(CharacterDrawController.GetCameras());
    }

    private void LevelBehaviourOnDisposed() => ClearWalls();
}
