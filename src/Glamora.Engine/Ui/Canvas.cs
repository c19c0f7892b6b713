namespace Glamora.Engine.Ui;

/// <summary>The root of a tree of UI. Inside another canvas it only switches its own tree on and off.</summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DefaultDesignSize = new(540f, 960f);

    private static readonly List<Canvas> Showing = [];
    private static readonly List<Canvas> Roots = [];

    public CanvasSpace Space { get; init; }

    /// <summary>Higher is further in front; among equals, the one enabled last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The size of a screen canvas in its own units.</summary>
    public Vector2 DesignSize { get; init; } = DefaultDesignSize;

    /// <summary>How finely a canvas in the world is rasterised.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>A canvas in the world ignores its rotation and turns to the camera.</summary>
    public bool FacesCamera { get; set; }

    private bool IsRoot
    {
        get
        {
            for (var node = Node.Parent; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is not null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>A screen canvas on a new node that already has the screen's size.</summary>
    public static Canvas OnScreen(string name, int sortingOrder = 0, Vector2? designSize = null)
    {
        var canvas = new Canvas { SortingOrder = sortingOrder, DesignSize = designSize ?? DefaultDesignSize };
        new UiNode(name).Attach(canvas);
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>A canvas on a new node, laid out in <paramref name="size"/> units and scaled to a width in the world.</summary>
    public static Canvas InWorld(string name, Vector2 size, float worldWidth, CanvasSpace space = CanvasSpace.OverScene) =>
        new UiNode(name) { Size = size, LocalScale = new Vector3(worldWidth / size.X) }.Attach(new Canvas { Space = space });

    /// <summary>The outermost enabled canvases, back to front. The list is reused.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        Roots.Clear();
        foreach (var canvas in Showing)
        {
            if (!canvas.IsRoot)
            {
                continue;
            }

            var index = Roots.Count;
            while (index > 0 && Roots[index - 1].SortingOrder > canvas.SortingOrder)
            {
                index--;
            }

            Roots.Insert(index, canvas);
        }

        return Roots;
    }

    internal static void ArrangeAll()
    {
        var canvases = InDrawingOrder();
        for (var index = 0; index < canvases.Count; index++)
        {
            canvases[index].FitScreen();
            Arrangement.LayOut(canvases[index].Node);
        }
    }

    private void FitScreen()
    {
        if (Space != CanvasSpace.Screen)
        {
            return;
        }

        var screen = Display.Size;
        var scale = screen.Y / DesignSize.Y;
        if (Rect.Size != screen / scale || Node.LocalScale.X != scale || Node.Position != new Vector3(screen / 2f, 0f))
        {
            Rect.Size = screen / scale;
            Node.LocalScale = new Vector3(scale);
            Node.Position = new Vector3(screen / 2f, 0f);
        }
    }

    protected override void OnCreated()
    {
        if (Space != CanvasSpace.Screen && IsRoot)
        {
            Node.Attach(new CanvasSurface(this));
        }
    }

    protected override void OnEnabled()
    {
        Showing.Add(this);
        if (IsRoot)
        {
            FitScreen();
        }

        Arrangement.LayOut(Node);
    }

    protected override void OnDisabled() => Showing.Remove(this);
}
