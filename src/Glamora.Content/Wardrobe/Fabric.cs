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

    public string Svg()
    {
        var size = OutfitAtlas.TileSize;
        var svg = new StringBuilder(Invariant.F($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}">"""));
        svg.Append("<defs>");
        foreach (var definition in _definitions)
            svg.Append(definition);
        svg.Append("</defs>");
        foreach (var layer in _layers)
            svg.Append(layer());
        return svg.Append("</svg>").ToString();
    }
}
