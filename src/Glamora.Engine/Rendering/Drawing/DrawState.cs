namespace Glamora.Engine.Rendering.Drawing;

/// <summary>What all copies of one draw have in common. <paramref name="Mirrored"/> copies have their triangles wound backwards.</summary>
public readonly record struct DrawState(
    MeshData Mesh,
    Texture? Texture,
    Blending Blending,
    bool Unlit,
    bool TwoSided,
    bool Outline,
    bool AlwaysOnTop,
    bool Mirrored,
    float Gloss)
{
    public bool IsBlended => Blending >= Blending.Alpha;
}
