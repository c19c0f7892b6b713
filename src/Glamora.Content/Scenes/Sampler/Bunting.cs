/*
 * Draws thirteen pennants along a sagging line with one instanced call. Which tile of the picture
 * a flag shows is fixed once in OnCreated, while its place is worked out anew each late frame from
 * the clock and the node's world matrix, so the string flutters and follows its node.
 */
namespace Glamora.Content.Scenes.Sampler;

/// <summary>A string of pennants across the wall: one flag mesh, instanced, each copy showing its own tile of one picture.</summary>
internal sealed class Bunting : Component
{
    private const int Count = 13;
    private const float Width = 3.6f;
    private const float Sag = 0.28f;

    private static readonly Mesh Flag = Shapes.Quad(0.2f, 0.2f).At(0f, -0.1f, 0f);

    private static readonly Material Cloth = new()
    {
        Texture = Texture.FromSvg(() => ArtFile.Read("Sampler/flags.svg"), 512, 128),
        Blending = Blending.Cutout,
        TwoSided = true,
    };

    private readonly Matrix4x4[] _places = new Matrix4x4[Count];
    private readonly Vector4[] _tiles = new Vector4[Count];

    protected override void OnCreated()
    {
        for (var i = 0; i < Count; i++)
        {
            _tiles[i] = new Vector4(0.25f, 1f, 0.25f * (i % 4), 0f);
        }
    }

    protected override void OnLateFrame()
    {
        var world = Node.WorldMatrix;
        for (var i = 0; i < Count; i++)
        {
            var along = i / (Count - 1f);
            var x = (along - 0.5f) * Width;
            // The factor 4 makes along * (1 - along) peak at 1: the middle flag (i = 6, along 0.5)
            // hangs the full 0.28 down, and both end flags stay at 0.
            var y = -Sag * 4f * along * (1f - along);
            var flutter = MathF.Sin(Clock.Time * 2.2f + i * 0.9f) * 6f;
            _places[i] = Matrix4x4.CreateRotationX(float.DegreesToRadians(flutter)) * Matrix4x4.CreateTranslation(x, y, 0f) * world;
        }

        Instancing.Draw(Flag, Cloth, _places, tiles: _tiles);
    }
}
