/*
 * Lays 150 tiles as a checkerboard and draws them with one instanced call each late frame. Places
 * and colours are filled once in OnCreated, and the node's own matrix does not enter into them.
 */
namespace Glamora.Content.Scenes.Sampler;

/// <summary>A checked floor of rounded tiles, drawn as instanced copies of one tile in two pinks.</summary>
internal sealed class FloorTiles : Component
{
    private const int Across = 10;
    private const int Deep = 15;
    private const float Size = 0.6f;

    private static readonly Mesh Tile = Shapes.Box(Size - 0.01f, 0.06f, Size - 0.01f, 0.012f).At(0f, -0.03f, 0f).LowPoly();

    private readonly Matrix4x4[] _places = new Matrix4x4[Across * Deep];
    private readonly Color[] _colors = new Color[Across * Deep];

    protected override void OnCreated()
    {
        for (var row = 0; row < Deep; row++)
        {
            for (var column = 0; column < Across; column++)
            {
                var index = row * Across + column;
                // Columns centre on x = 0, from -2.7 to 2.7; rows run from z = -6 to 2.4, so the
                // last row reaches under the shop's wall.
                _places[index] = Matrix4x4.CreateTranslation((column - (Across - 1) / 2f) * Size, 0f, (row - 10) * Size);
                _colors[index] = (row + column) % 2 == 0 ? Palette.Blush : Palette.Room;
            }
        }
    }

    protected override void OnLateFrame() => Instancing.Draw(Tile, Material.Default, _places, colors: _colors);
}
