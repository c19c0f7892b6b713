namespace Glamora.Game.Store.Walls;

/// <summary>
/// A store wall: an opaque mesh, drawn with the others of its kind by the wall drawer when it uses the shared mesh, and a
/// see-through copy that fades away when the wall hides the player from the camera. A low strip may stay while it is gone.
/// </summary>
public partial class WallBehaviour : Component
{
    private Tween? _fade;
    private bool _drawnByDrawer;

    /// <summary>The wall as normally seen.</summary>
    public required MeshRenderer OpaqueMeshRenderer { get; init; }

    /// <summary>What holds the opaque mesh, which the wall drawer compares with its own: here the renderer itself.</summary>
    public MeshRenderer OpaqueMeshFilter => OpaqueMeshRenderer;

    /// <summary>A fadeable copy of the wall, hidden while the wall is opaque. Without it the wall never turns see-through.</summary>
    public MeshRenderer? TransparentMeshRenderer { get; init; }

    /// <summary>A low opaque strip that stays while the wall is see-through.</summary>
    public MeshRenderer? LowerOpaqueMeshRenderer { get; init; }

    /// <summary>Seconds of each fade.</summary>
    public float FadeDuration { get; init; } = 0.2f;

    /// <summary>False while the wall is see-through.</summary>
    public bool OpaqueEnabled { get; private set; } = true;

    /// <summary>The wall's paint, read by the wall drawer.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Paints the wall and hands it to the wall drawer when the drawer takes its mesh.</summary>
    public void Initialize(Color color)
    {
        if (TransparentMeshRenderer is not { } transparent)
        {
            return;
        }

        Color = color;
        transparent.Color = color;
        LowerOpaqueMeshRenderer?.Color = color;
        if (WallDrawController.InstanceOrNull is { } drawer && drawer.Add(this))
        {
            _drawnByDrawer = true;
            OpaqueMeshRenderer.Enabled = false;
        }
        else
        {
            OpaqueMeshRenderer.Color = color;
        }
    }

    public void ToggleTransparent(bool toggle)
    {
        if (TransparentMeshRenderer is not { } transparent)
        {
            return;
        }

        _fade?.Kill();
        if (toggle)
        {
            if (_drawnByDrawer)
            {
                WallDrawController.InstanceOrNull?.Remove(this);
            }
            else
            {
                OpaqueMeshRenderer.Node.Active = false;
            }

            transparent.Node.Active = true;
            _fade = FadeTo(transparent, 0f);
            LowerOpaqueMeshRenderer?.Node.Active = true;
            OpaqueEnabled = false;
            return;
        }

        OpaqueEnabled = true;
        _fade = FadeTo(transparent, 1f).Then(() =>
        {
            LowerOpaqueMeshRenderer?.Node.Active = false;
            if (_drawnByDrawer)
            {
                WallDrawController.InstanceOrNull?.Add(this);
            }
            else
            {
                OpaqueMeshRenderer.Node.Active = true;
            }

            transparent.Node.Active = false;
        });
    }

    /// <summary>While the wall is opaque, adds it to or removes it from the wall drawer.</summary>
    public void ToggleOpaqueDraw(bool toggle)
    {
        if (!OpaqueEnabled || WallDrawController.InstanceOrNull is not { } drawer)
        {
            return;
        }

        if (toggle)
        {
            drawer.Add(this);
        }
        else
        {
            drawer.Remove(this);
        }
    }

    /// <summary>A content check of the wall's two looks; the game does not call it.</summary>
    public void Log()
    {
        if (TransparentMeshRenderer is not { } transparent)
        {
            Glamora.Engine.Hosting.Log.Info("null");
            return;
        }

        // The two looks must share their picture; only the blending may differ.
        if (OpaqueMeshRenderer.Material.Texture != transparent.Material.Texture)
        {
            Glamora.Engine.Hosting.Log.Info("not same material");
        }

        if (OpaqueMeshRenderer.Material.Color != transparent.Material.Color)
        {
            Glamora.Engine.Hosting.Log.Info("not same color");
        }
    }

    protected override void OnCreated()
    {
        TransparentMeshRenderer?.Node.Active = false;
        if (LowerOpaqueMeshRenderer is null)
        {
            Initialize(Color.White);
        }
    }

    protected override void OnDisabled() => WallDrawController.InstanceOrNull?.Remove(this);

    private Tween FadeTo(MeshRenderer renderer, float alpha) =>
        Tween.To(() => renderer.Alpha, alpha, FadeDuration, value => renderer.Alpha = value).For(renderer);
}
