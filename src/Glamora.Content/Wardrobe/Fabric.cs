using System.Text;

namespace Glamora.Content.Wardrobe;

/// <summary>
/// The picture of an item on the body's shells: a tile of <see cref="OutfitAtlas.TileSize"/> pixels mapped like every tile
/// (see <see cref="BodyRegions"/>), transparent wherever the item leaves skin. It is drawn from layers laid on in order.
/// </summary>
public sealed class Fabric
{
    private readonly List<Func<string>> _layers = [];
    private readonly List<string> _definitions = [];

    /// <summary>Adds a layer of SVG elements in the tile's pixels (y down).</summary>
    public Fabric Layer(Func<string> elements)
    {
        _layers.Add(elements);
        return this;
    }

    /// <summary>Adds a gradient or pattern that the layers refer to by id.</summary>
    public Fabric Define(string definition)
    {
        _definitions.Add(definition);
        return this;
    }

    /// <summary>The fabric as a picture of its own, for a shell that is drawn without the atlas.</summary>
    public Texture Texture => field ??= Texture.FromSvg(Svg, OutfitAtlas.TileSize, OutfitAtlas.TileSize);

    /// <summary>
    /// What makes a flat colour read as cloth, laid over every layer and only where they paint: fine ribs of knit that
    /// run up the body, and a darker edge where the fabric stops at the skin, as a hem or a neckline is stitched.
    /// </summary>
    private static string Weave(int size) => Invariant.F($"""
        <filter id="weave" x="0" y="0" width="{size}" height="{size}" filterUnits="userSpaceOnUse" color-interpolation-filters="sRGB">
        <feTurbulence type="fractalNoise" baseFrequency="0.9 0.14" numOctaves="1" seed="7" result="noise"/>
        <feColorMatrix in="noise" type="matrix" values="1 0 0 0 0  1 0 0 0 0  1 0 0 0 0  0 0 0 0 1" result="grey"/>
        <feComposite in="grey" in2="SourceGraphic" operator="arithmetic" k1="0.1" k2="0" k3="0.93" k4="0" result="knit"/>
        <feMorphology in="SourceAlpha" operator="erode" radius="1.5" result="inside"/>
        <feComposite in="SourceAlpha" in2="inside" operator="out" result="edge"/>
        <feFlood flood-color="#2a1030" flood-opacity="0.36"/>
        <feComposite in2="edge" operator="in" result="hem"/>
        <feComposite in="hem" in2="knit" operator="atop"/>
        </filter>
        """);

    public string Svg()
    {
        var size = OutfitAtlas.TileSize;
        var svg = new StringBuilder(Invariant.F($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}">"""));
        svg.Append("<defs>").Append(Weave(size));
        foreach (var definition in _definitions)
            svg.Append(definition);
        svg.Append("""</defs><g filter="url(#weave)">""");
        foreach (var layer in _layers)
            svg.Append(layer());
        return svg.Append("</g></svg>").ToString();
    }
}
