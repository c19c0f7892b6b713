/*
 * Rebuilds the places and colours of four shirts and their hooks each late frame, then draws them
 * in two instanced calls, one per mesh. Because the colours are read afresh, a new Shift from the
 * showcase shows on the next draw without any further call.
 */
namespace Glamora.Content.Scenes.Sampler;

/// <summary>Hangs a row of shirts from its node as instanced copies of one mesh, each in a colour of its own.</summary>
internal sealed class ShirtRail : Component
{
    private const int Count = 4;
    private const float Step = 0.2f;

    /// <summary>
    /// Sleeve to sleeve the outline is 44 units, 0.264 at this scale and wider than Step, so
    /// neighbouring shirts overlap.
    /// </summary>
    private static readonly Mesh Shirt = Shapes.Extrude(
            Outlines.Path("M-9 0 q9 6 18 0 l13 7 -5 10 -6 -2 v24 h-22 v-24 l-6 2 -5 -10 z", 0.006f), 0.04f, 0.01f)
        .At(0f, 0f, 0f);

    private static readonly Mesh Hook = Shapes.Torus(0.025f, 0.005f).Rotated(90f, 0f, 0f).At(0f, 0.05f, 0f).Paint(Color.White)
        + Shapes.Tube(0.005f, (0f, 0.025f, 0f), (0f, 0f, 0f)).Paint(Color.White);

    private static readonly Material Cloth = Material.Outlined;

    private readonly Matrix4x4[] _places = new Matrix4x4[Count];
    private readonly Matrix4x4[] _hooks = new Matrix4x4[Count];
    private readonly Color[] _colors = new Color[Count];

    /// <summary>Which colour each shirt starts from; the showcase moves it on.</summary>
    public int Shift { get; set; }

    private static readonly Color[] Colours =
    [
        Palette.Go.Main, Palette.Blue.Main, Palette.Gold.Main, Palette.Ink.Light, Palette.Brand.Main, Palette.Mint,
    ];

    protected override void OnLateFrame()
    {
        var world = Node.WorldMatrix;
        for (var i = 0; i < Count; i++)
        {
            var sway = MathF.Sin(Clock.Time * 1.6f + i * 1.3f) * 2.5f;
            var local = Matrix4x4.CreateRotationZ(float.DegreesToRadians(sway)) * Matrix4x4.CreateRotationY(float.DegreesToRadians(-20f + 8f * i))
                * Matrix4x4.CreateTranslation((i - (Count - 1) / 2f) * Step, 0f, 0f);
            _hooks[i] = local * world;
            // The drop comes first in the product, so the shirt swings about its hook's origin and
            // not about its own collar.
            _places[i] = Matrix4x4.CreateTranslation(0f, -0.03f, 0f) * local * world;
            // Shift must not be negative, or the index would be too. With Shift 4, the last shirt
            // takes (3 + 4) % 6 = 1.
            _colors[i] = Colours[(i + Shift) % Colours.Length];
        }

        Instancing.Draw(Shirt, Cloth, _places, colors: _colors);
        Instancing.Draw(Hook, Material.Default, _hooks);
    }
}
