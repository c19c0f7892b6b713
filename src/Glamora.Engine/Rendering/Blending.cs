namespace Glamora.Engine.Rendering;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is below a half.</summary>
    Cutout,
    Alpha,

    /// <summary>Adds its light: glows and beams.</summary>
    Additive,
}
