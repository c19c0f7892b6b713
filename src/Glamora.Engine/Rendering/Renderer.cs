namespace Glamora.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled and its node is active.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];
    private int _slot = -1;

    /// <summary>Multiplies the colour of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal static IReadOnlyList<Renderer> All => Shown;

    /// <summary>Adds this frame's meshes for one camera.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnabled()
    {
        if (_slot < 0)
        {
            _slot = Shown.Count;
            Shown.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        if (_slot < 0)
        {
            return;
        }

        var last = Shown[^1];
        Shown[_slot] = last;
        last._slot = _slot;
        Shown.RemoveAt(Shown.Count - 1);
        _slot = -1;
    }
}
