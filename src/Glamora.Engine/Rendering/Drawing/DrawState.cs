namespace Glamora.Engine.Rendering.Drawing;

/// <summary>
/// What all copies of one draw have in common. <paramref name="Mirrored"/> copies have their triangles wound backwards.
/// <paramref name="Soft"/> surfaces are figures (dolls and what they wear), shaded in a gentler, rounder ramp.
/// </summary>
public readonly record struct DrawState(
    MeshData Mesh,
    Texture? Texture,
    Blending Blending,
    bool Unlit,
    bool TwoSided,
    bool Outline,
    bool AlwaysOnTop,
    bool Mirrored,
    float Gloss,
    bool Soft = false)
{
    public bool IsBlended => Blending >= Blending.Alpha;
}
