namespace Glamora.Engine.Rendering;

/// <summary>
/// How a surface looks. Its colour is the product of the vertex colour, <see cref="Color"/>, the texture and the renderer's tint.
/// Equal meshes are drawn together when their materials differ in no more than colour and tile.
/// </summary>
public sealed record Material
{
    /// <summary>The tile that is the whole texture.</summary>
    public static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    public static Material Default { get; } = new();

    public static Material Outlined { get; } = new() { Outline = true };

    /// <summary>Gold, gems and lacquer.</summary>
    public static Material Shiny { get; } = new() { Gloss = 0.7f };

    /// <summary>Lamps and screens, which keep their colour in any light.</summary>
    public static Material Glowing { get; } = new() { Unlit = true };

    /// <summary>Flat pictures with soft edges.</summary>
    public static Material Sprite { get; } = new() { Unlit = true, TwoSided = true, Blending = Blending.Alpha };

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that is used: width, height, left, bottom.</summary>
    public Vector4 Tile { get; init; } = WholeTexture;

    /// <summary>A solid material is blended all the same while its colour or tint is see-through.</summary>
    public Blending Blending { get; init; }

    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Draws a thin ink line round the mesh when it is near the camera.</summary>
    public bool Outline { get; init; }

    /// <summary>The strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Among blended surfaces a higher order is drawn later; equal orders go from far to near.</summary>
    public int Order { get; init; }

    /// <summary>Lets a blended surface show through whatever is in front of it.</summary>
    public bool AlwaysOnTop { get; init; }
}
