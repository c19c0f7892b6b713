using Glamora.Game.Store.Cabinet;

namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// What both kinds of batch share: the members with a tile each, the subset drawn in this frame, and the drawing itself,
/// one instanced draw per camera. Tiles move with their members, so every part keeps its own.
/// </summary>
public abstract class PartBatch<TPart> : Batch
    where TPart : class, IBatchedPart
{
    /// <summary>The most parts that one draw takes.</summary>
    public const int Capacity = 1023;

    private readonly Matrix4x4[] _trs = new Matrix4x4[Capacity];
    private readonly Texture _atlas;
    private readonly Mesh? _mesh;
    private readonly List<Camera> _cameras;

    protected PartBatch(Mesh? mesh, Texture atlas, List<Camera> cameras)
    {
        _mesh = mesh;
        _atlas = atlas;
        _cameras = [.. cameras];
    }

    public bool IsFull => Members.Count > Capacity - 1;

    public int Count => Members.Count;

    /// <summary>How many parts the last draw drew.</summary>
    public int DrawnCount => Drawn.Count;

    protected List<TPart> Members { get; } = new(Capacity);

    protected List<TPart> Drawn { get; } = new(Capacity);

    protected Vector4[] TextureTileOffsets { get; } = new Vector4[Capacity];

    protected Vector4[] CanDrawTextureTileOffsets { get; } = new Vector4[Capacity];

    /// <summary>Appends a part, also one that is already a member; the tile goes to its first place.</summary>
    public void Add(TPart part, int textureIndex)
    {
        Members.Add(part);
        UpdateTextureIndex(Members.IndexOf(part), textureIndex);
    }

    /// <summary>The tile of the member at a place: width, height, left and bottom in the atlas.</summary>
    public Vector4 TileAt(int index) => TextureTileOffsets[index];

    public virtual void UpdateTextureIndex(int index, int textureIndex) => TextureTileOffsets[index] = TileOf(textureIndex);

    public virtual void Remove(TPart part)
    {
        var position = Members.IndexOf(part);
        if (position < 0)
            return;

        Members.RemoveAt(position);
        Array.Copy(TextureTileOffsets, position + 1, TextureTileOffsets, position, Capacity - position - 1);
    }

    /// <summary>The part's place among the members, or -1.</summary>
    public int IndexOf(TPart part)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (ReferenceEquals(Members[i], part))
                return i;
        }

        return -1;
    }

    public override void UpdateCameras(List<Camera> cameras) => _cameras.AddRange(cameras);

    public override void Clear()
    {
        Members.Clear();
        _cameras.Clear();
    }

    public override void Draw(Material material)
    {
        var tiles = ChooseDrawn(CabinetBehaviour.Enabled);
        var count = Drawn.Count;
        if (count == 0 || _mesh is null)
            return;

        for (var i = 0; i < count; i++)
            _trs[i] = Drawn[i].Node.WorldMatrix;

        foreach (var camera in _cameras)
        {
            if (camera.IsAlive() && camera.Enabled)
                Instancing.Draw(_mesh, material, _trs.AsSpan(0, count), camera, tiles.AsSpan(0, count), texture: _atlas);
        }
    }

    protected abstract Vector4 TileOf(int textureIndex);

    /// <summary>Fills <see cref="Drawn"/> for this frame and gives the tiles that go with it.</summary>
    protected abstract Vector4[] ChooseDrawn(bool playerOnly);

    /// <summary>Fills the drawn list with the player's parts only, and their tiles in the same order.</summary>
    protected void TakePlayerParts()
    {
        Drawn.Clear();
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i].IsPlayerPart)
            {
                CanDrawTextureTileOffsets[Drawn.Count] = TextureTileOffsets[i];
                Drawn.Add(Members[i]);
            }
        }
    }
}
