using System.Runtime.InteropServices;

namespace Glamora.Engine.Rendering.Drawing;

/// <summary>
/// Everything that one camera sees, ready for a graphics backend: culled, with a level of detail picked for each copy,
/// and gathered into as few draws as possible. Solid draws come first, near to far; then blended ones, far to near.
/// </summary>
public sealed class DrawList
{
    /// <summary>A mesh is drawn fine, and with its outline, when one of its units fills this share of the picture's height.</summary>
    private const float FineShare = 0.17f;

    /// <summary>An outline is drawn, at the level picked, while one unit fills this share; figures far across a room keep theirs.</summary>
    private const float OutlineShare = 0.05f;

    private readonly Frustum _frustum = new();
    private readonly Dictionary<DrawState, int> _groupOfState = [];
    private readonly List<Group> _groups = [];
    private readonly List<DrawInstance> _added = [];
    private readonly List<SortKey> _order = [];
    private readonly List<DrawInstance> _instances = [];
    private readonly List<DrawCall> _calls = [];
    private Vector3 _eye;
    private float _zoom;
    private bool _hasPerspective;
    private Texture? _target;
    private bool _preparing;
    private readonly HashSet<Mesh> _meshesToBuild = [];
    private readonly HashSet<Texture> _texturesToPaint = [];
    private readonly List<object> _toMake = [];

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The number of draws, outlines included.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The number of triangles, outlines included.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>The camera's rotation, which turns a flat picture towards it.</summary>
    public Matrix4x4 Facing { get; private set; }

    public void Collect(Camera camera)
    {
        _frustum.Set(camera.ViewProjection);
        _eye = camera.Node.Position;
        _zoom = camera.Projection.M22 / 2;
        _hasPerspective = camera.OrthographicHeight is null;
        _target = camera.Target;
        Facing = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        _groupOfState.Clear();
        _groups.Clear();
        _added.Clear();
        _order.Clear();

        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.Sees(renderers[i].Node.Layer))
            {
                renderers[i].Submit(this);
            }
        }

        Instancing.Submit(this, camera);
        Arrange();
    }

    /// <summary>
    /// Builds both levels of every mesh that the camera would draw, in view or not, and paints their pictures, and adds
    /// nothing: a scene that is prepared builds no mesh while it is played, however near the camera comes.
    /// </summary>
    /// <param name="held">
    /// Tells a picture that the backend holds already as it is now. Such a picture is listed but not painted: one that the
    /// card alone keeps has let go of its pixels, and painting it again would cost seconds for nothing.
    /// </param>
    public void Prepare(Camera camera, Func<Texture, bool>? held = null)
    {
        Gather(camera, held);
        MakeSome(Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Lists what <see cref="Prepare"/> would make, without making any of it, for <see cref="MakeSome"/> to make a share
    /// of it in each of several frames.
    /// </summary>
    public void Gather(Camera camera, Func<Texture, bool>? held = null)
    {
        _preparing = true;
        _texturesToPaint.Clear();
        _toMake.Clear();
        try
        {
            var renderers = Renderer.All;
            for (var i = 0; i < renderers.Count; i++)
            {
                if (camera.Sees(renderers[i].Node.Layer))
                {
                    renderers[i].Submit(this);
                }
            }

            Instancing.Submit(this, camera);
            _toMake.AddRange(_meshesToBuild);
            foreach (var texture in _texturesToPaint)
            {
                if (held?.Invoke(texture) != true)
                    _toMake.Add(texture);
            }
        }
        finally
        {
            _preparing = false;
            _meshesToBuild.Clear();
        }
    }

    /// <summary>
    /// Makes what <see cref="Gather"/> listed side by side on workers, for a scene's first frame to take a fraction of
    /// the time; no new item is begun once <paramref name="budget"/> has passed. The calling thread waits for the items
    /// begun, so nothing else touches a mesh or a picture meanwhile. What fails there (a picture reader's cache filled by
    /// two threads at once) is made again here alone, where a true fault is thrown as it would have been.
    /// </summary>
    /// <returns>Whether all of it is made.</returns>
    public bool MakeSome(TimeSpan budget)
    {
        if (_toMake.Count == 0)
            return true;
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var made = new bool[_toMake.Count];
        var failed = new System.Collections.Concurrent.ConcurrentQueue<object>();
        Parallel.For(0, _toMake.Count, (index, loop) =>
        {
            if (budget != Timeout.InfiniteTimeSpan && System.Diagnostics.Stopwatch.GetElapsedTime(began) > budget)
            {
                loop.Stop();
                return;
            }

            try
            {
                Make(_toMake[index]);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                failed.Enqueue(_toMake[index]);
            }

            made[index] = true;
        });
        foreach (var item in failed)
            Make(item);

        var left = 0;
        for (var i = 0; i < made.Length; i++)
        {
            if (!made[i])
                _toMake[left++] = _toMake[i];
        }

        _toMake.RemoveRange(left, _toMake.Count - left);
        return left == 0;
    }

    /// <summary>The pictures that the last <see cref="Gather"/> listed, for a backend to send ahead of the first draw.</summary>
    public IReadOnlyCollection<Texture> PreparedTextures => _texturesToPaint;

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, Vector4? tile = null, Texture? texture = null)
    {
        if (_preparing)
        {
            _meshesToBuild.Add(mesh);
            if ((texture ?? material.Texture) is { } picture and not RenderTexture)
                _texturesToPaint.Add(picture);
            return;
        }

        var color = material.Color * tint;
        var bounds = mesh.Bounds.Transformed(world);
        var (centre, extents) = (bounds.Center, bounds.Extents + new Vector3(Detail.Coarse.Tolerance));
        texture ??= material.Texture;
        if (color.A <= 0 || !_frustum.Touches(centre, extents) || (texture is not null && texture == _target))
        {
            return;
        }

        var gap = Vector3.Max(Vector3.Abs(_eye - centre) - extents, Vector3.Zero).Length();
        var share = _zoom * world.LargestScale() / (_hasPerspective ? gap : 1);
        var fine = share > FineShare;
        var blending = material.Blending < Blending.Alpha && color.A < 0.995f ? Blending.Alpha : material.Blending;
        var outline = material.Outline && share > OutlineShare && blending < Blending.Alpha;

        // Flat pictures look the same at both levels, and one level keeps them in one draw.
        var data = fine && mesh.Fine.TriangleCount != mesh.Coarse.TriangleCount ? mesh.Fine : mesh.Coarse;
        if (data.TriangleCount == 0)
        {
            return;
        }

        var mirrored = world.GetDeterminant() < 0;
        // Outlined materials are the figures', and they keep their softer shading at any distance.
        var state = new DrawState(
            data, texture, blending, material.Unlit, material.TwoSided, outline, material.AlwaysOnTop, mirrored, material.Gloss, material.Outline);
        var distance = Vector3.Distance(_eye, centre);

        // Counting the size in puts floors and walls after what stands before them, so hidden pixels are not shaded.
        var group = GroupOf(state, distance + extents.Length());
        _order.Add(state.IsBlended
            ? new SortKey(material.Order, -distance, group, _added.Count)
            : new SortKey(int.MinValue, _groups[group].Depth, group, _added.Count));
        _added.Add(new DrawInstance(world, color, tile ?? material.Tile));
    }

    private static void Make(object item)
    {
        if (item is Mesh mesh)
            _ = (mesh.Fine, mesh.Coarse, mesh.Bounds);
        else
            _ = ((Texture)item).Image;
    }

    private int GroupOf(in DrawState state, float depth)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOfState, state, out var known);
        if (!known)
        {
            group = _groups.Count;
            _groups.Add(new Group(state, depth));
        }

        return group;
    }

    private void Arrange()
    {
        _order.Sort();
        _instances.Clear();
        _calls.Clear();
        (DrawCount, TriangleCount) = (0, 0);
        for (int first = 0, next = 0; first < _order.Count; first = next)
        {
            var group = _order[first].Group;
            for (; next < _order.Count && _order[next].Group == group; next++)
            {
                _instances.Add(_added[_order[next].Index]);
            }

            var state = _groups[group].State;
            var passes = state.Outline ? 2 : 1;
            _calls.Add(new DrawCall(state, first, next - first));
            DrawCount += passes;
            TriangleCount += passes * (next - first) * state.Mesh.TriangleCount;
        }
    }

    private readonly record struct Group(DrawState State, float Depth);

    private readonly record struct SortKey(int Order, float Depth, int Group, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Group != other.Group ? Group - other.Group
            : Index - other.Index;
    }
}
