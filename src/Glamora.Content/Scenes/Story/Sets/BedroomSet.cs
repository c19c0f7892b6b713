using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>Mia's bedroom for the pyjama party: a bed against the back wall, fairy lights, a rug and three beanbags.</summary>
internal static class BedroomSet
{
    /// <summary>Where the beanbags' sitters stand, in the room's space; each bag is centred just behind its spot.</summary>
    public static readonly Vector3[] Seats = [new(-1.6f, 0f, 0.9f), new(-0.5f, 0f, 1.5f), new(1.7f, 0f, 0.9f)];

    public static readonly float[] SeatYaws = [150f, 180f, 210f];

    public static Node Build()
    {
        var room = new StoryRoom { Walls = (Color.Hex("#f4ecff"), Color.Hex("#dcc8ff")), Floor = (Color.Hex("#fff0f7"), Color.Hex("#ffd6ea")), Rug = Palette.Blush }.Build("Bedroom");
        room.With(
            StoryProps.Bed(Color.Hex("#c5a6fa")).At(0.6f, 0f, 2.9f),
            DecorPieces.Bulbs(5f, 14).At(0f, 2.9f, 3.75f),
            DecorPieces.Bunting(7f, 11, [Palette.Brand.Light, Color.Hex("#c5a6fa"), Palette.Gold.Light]).At(0f, 3.2f, 3.7f),
            StoryProps.Sign(ThemeIcons.For(Subcategory.PajamaParty)!, 1.3f, 0.9f).At(-2.6f, 2.1f, 3.88f));
        Color[] bags = [Palette.Gold.Light, Palette.Blue.Light, Palette.Go.Light];
        for (int i = 0; i < Seats.Length; i++)
        {
            var seat = new Node($"Seat {i + 1}").At(Seats[i]).Turned(SeatYaws[i]);
            seat.AddChild(StoryProps.Beanbag(bags[i]).At(0f, 0f, -Animations.DollSeat.Behind));
            room.AddChild(seat);
        }

        return room;
    }
}
