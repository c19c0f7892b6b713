namespace Glamora.Desktop.Rendering;

/// <summary>The switches of the surface shader. Each mix is compiled on its own, since a software renderer pays for every branch.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Cutout = 2,
    Blended = 4,
    Lit = 8,
    Glossy = 16,
    Ink = 32,
    Soft = 64,
}
