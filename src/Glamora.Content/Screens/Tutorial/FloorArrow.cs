namespace Glamora.Content.Screens.Tutorial;

/// <summary>The tutorial's arrow on the floor: a glowing pink chevron that points the way to the step's target.</summary>
public static class FloorArrow
{
    private static readonly Material Look = Material.Glowing with { Color = Color.Hex("#ff3d9a"), TwoSided = true };
    private static readonly Material Rim = Material.Glowing with { Color = Color.White, TwoSided = true };

    /// <summary>Metres: the arrow's outline in its own plane, pointing along +y, its middle near the origin.</summary>
    private static readonly (float X, float Y)[] Outline =
        [(0f, 0.85f), (0.6f, 0.15f), (0.22f, 0.15f), (0.22f, -0.6f), (-0.22f, -0.6f), (-0.22f, 0.15f), (-0.6f, 0.15f)];

    private static Mesh? _body;
    private static Mesh? _rim;

    public static Node Build()
    {
        _body ??= Shapes.Extrude(Outline, 0.05f).Rotated(90f, 0f, 0f);
        _rim ??= Shapes.Extrude([.. Outline.Select(point => (point.X * 1.18f, point.Y * 1.18f - 0.03f))], 0.03f).Rotated(90f, 0f, 0f);
        var model = new Node("Arrow").At(new Vector3(0f, -0.97f, 0f)).Having(
            new MeshRenderer { Mesh = _body, Material = Look });
        model.AddChild(new Node("Rim").At(new Vector3(0f, -0.015f, 0f)).Having(new MeshRenderer { Mesh = _rim, Material = Rim }));
        var indicator = new Node("HorizontalIndicator").With(model);
        indicator.Attach(new HorizontalIndicatorBehaviour { Arrow = model });
        return indicator;
    }
}
