using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>
/// A dining room: a long table along x at the middle with a chair on each side of each end, candles and a sign. The four
/// sitters stand at <see cref="Seats"/>, two on the near side facing the back wall and two on the far side facing the camera.
/// </summary>
internal static class DiningSet
{
    public const float TableZ = 1.2f;

    /// <summary>Near left, near right, far left, far right; the table is 0.9 deep, and a sitter's knees go under it.</summary>
    public static readonly Vector3[] Seats = [new(-0.55f, 0f, TableZ - 0.6f), new(0.55f, 0f, TableZ - 0.6f), new(-0.55f, 0f, TableZ + 0.6f), new(0.55f, 0f, TableZ + 0.6f)];

    public static float YawOf(int seat) => seat < 2 ? 0f : 180f;

    public static Node Build(string name, (Color Light, Color Dark) walls, Color cloth, Sprite sign)
    {
        var room = new StoryRoom { Walls = walls, Floor = (Color.Hex("#fff6ec"), Color.Hex("#f1d7c8")), Rug = Color.Hex("#c5a6fa") }.Build(name);
        room.With(
            StoryProps.LongTable(1.9f, 0.9f, cloth).At(0f, 0f, TableZ),
            StoryProps.Candle().At(-0.25f, StoryProps.TableHeight, TableZ),
            StoryProps.Candle().At(0.25f, StoryProps.TableHeight, TableZ),
            StoryProps.Cup(Color.White).At(-0.55f, StoryProps.TableHeight, TableZ - 0.25f),
            StoryProps.Cup(Color.White).At(0.55f, StoryProps.TableHeight, TableZ - 0.25f),
            StoryProps.Sign(sign, 1.4f, 0.9f).At(0f, 2.3f, 3.88f),
            DecorPieces.Bulbs(6f, 15).At(0f, 3.0f, 3.75f),
            DecorPieces.Mirror().At(-3.2f, 0f, 3.7f));
        for (int i = 0; i < Seats.Length; i++)
            room.AddChild(new Node($"Seat {i + 1}").At(Seats[i]).Turned(YawOf(i)).With(StoryProps.ChairFor(cloth.Lighter(0.2f))));
        return room;
    }
}
