/*
 * Builds the cinema scene as one fixed chain of steps. Build creates a PartStage, puts the cast,
 * marks, props and camera shots on it, queues dialogue and actions in playing order, and returns
 * the finished behaviour. The steps hold references to those marks and actors, so the placing has
 * to come before the chain. Seat positions come from CinemaSet.SeatMark, which keeps the cast, the
 * player's path and the popcorn in line with the set. The costume round divides the scene: the
 * talk before it sends the player off to dress, and the verdict after it needs its result.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>
/// John's story, part three: a trailer show at the Starlight Cinema, then the Spider Girl premiere, in costume, beside a
/// superfan who cries at the end. Every time.
/// </summary>
internal static class CinemaPart
{
    /// <summary>
    /// Counted from zero, so 2 is the "seat three" that Sam announces. Penny's seat and the popcorn
    /// follow from it by adding one, but John and Alexa hold 0 and 1 outright. A new value must
    /// avoid those two, and Sam's line has to change with it.
    /// </summary>
    private const int PlayerSeat = 2;

    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player, Node playerHead)
    {
        var stage = new PartStage("Cinema", origin, CinemaSet.Build());
        // Seats an actor by index. The mark takes the seat's height as well as its x and z,
        // because the row stands on a riser; yaw 0 turns the sitter towards positive z.
        StoryActor Seated(StoryActor actor, int seat)
        {
            var mark = CinemaSet.SeatMark(seat);
            return stage.Place(actor, stage.Mark(actor.Node.Name, mark.X, mark.Z, 0f, mark.Y));
        }

        var seatMark = CinemaSet.SeatMark(PlayerSeat);
        var start = stage.Mark("Player", -3.3f, -2.0f, 114f);
        var john = Seated(StoryActor.Man("John", Who.John, AnimationNames.MaleIdleOnChair), 0);
        var alexa = Seated(StoryActor.Girl("Alexa", Who.LookOf(Who.Alexa), Who.Alexa, AnimationNames.FemaleIdleOnChair), 1);
        var penny = Seated(StoryActor.Girl("Penny", Who.LookOf(Who.Penny), Who.Penny, AnimationNames.FemaleIdleOnChair), PlayerSeat + 1);
        // Sam greets from this mark, and MovieWalkAction receives the next one as his destination.
        // He can still speak later, because Says and Verdict take the cast entry and not the
        // placed actor.
        var sam = stage.Place(StoryActor.Man("Sam", Who.Sam), stage.Mark("Sam", -2.4f, -2.4f, 294f));
        var samOff = stage.Mark("Sam off", -4.2f, -3.2f, 230f);

        // Along the front of the riser, and up to her seat at its edge; the step up is the action's own.
        var path = new[]
        {
            stage.Mark("Aisle", -3.3f, -1.2f), stage.Mark("Past the row", -3.3f, -0.1f),
            stage.Mark("Before the row", seatMark.X, -0.1f), stage.Mark("Before her seat", seatMark.X, seatMark.Z + 0.02f),
        };
        // Unlike the path marks, this one includes the seat's height. The settlement action uses
        // it for the player, so she is put on the riser and not at floor level.
        var seat = stage.Mark("Her seat", seatMark.X, seatMark.Z, 0f, seatMark.Y);
        var popcorn = stage.Prop(StoryProps.Popcorn(), stage.Set, new Vector3(CinemaSet.SeatMark(PlayerSeat + 1).X - 0.33f, CinemaSet.RiserHeight + 0.7f, seatMark.Z - 0.34f), hidden: true);
        // Both ways out are measured from seat 5, at 0.6 and 1.4 beyond it. That leaves 0.8
        // between the player and Penny, so they don't end on the same spot.
        var playerOut = stage.Mark("Player out", CinemaSet.SeatMark(5).X + 0.6f, seatMark.Z, 90f, seatMark.Y);
        var pennyOut = stage.Mark("Penny out", CinemaSet.SeatMark(5).X + 1.4f, seatMark.Z, 90f, seatMark.Y);

        var opening = stage.Shot("Opening", new Vector3(-1.2f, 2.0f, 2.8f), new Vector3(-1.6f, 0.8f, -1.0f));
        var closing = stage.Shot("Closing", new Vector3(0.4f, 1.9f, 2.4f), new Vector3(-0.2f, 1.0f, -0.7f));

        stage.Then(Says(Who.Sam, "Welcome to the Starlight Cinema! Row C, seat three. Right next to your friends.",
                ["Watch out for the sticky step. Nobody knows what it is. Nobody wants to know."], opening))
            .Then(Does(stage.Action(new MovieWalkAction { TicketGuy = sam.Animator, TicketGuyDestination = samOff, Path = path })))
            .Then(Says(Who.John, "Best seats in the house. Alexa insisted on coming.", ["She says it's to supervise."]))
            .Then(Says(Who.Alexa, "Someone has to make sure John doesn't cry at the sad bit. Again."))
            .Then(Choice("John cries at films? That's sweet.", "What do you say?",
                [new("Everyone cries at the sad bit"), new("I'll hold the tissues"), new("Comfy seats for all of us", IsRewarded: true, RewardedReason: "StoryComfySeats")],
                alexa, [AnimationNames.FemaleTalkSit, AnimationNames.FemaleTalkSit, AnimationNames.FemaleTalkSit]))
            .Then(Answers(Who.Alexa,
                "Not me. I'm made of stone. Stone that eats popcorn.",
                "Good. Bring the big box. He goes through a box a film.",
                "The comfy seats! They have cup holders AND foot rests. I'm never leaving."))
            .Then(Says(Who.Sam, "Psst! This is only the trailer show. Tonight is the Spider Girl premiere!",
                ["Everyone comes in costume, and the best look wins the giant poster."]))
            .Then(ISay("A costume premiere? John, save my seat. I need an outfit!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.John.MovieSettlementAction { PlayerTransform = seat, Alexa = alexa.Animator, DefaultSitting = true }), closing))
            .Then(Verdict(Who.Sam,
                "The giant poster is yours, #! It's taller than John. He's a little jealous.",
                "The poster went to a boy dressed as a whole web. But the whole row is taking pictures of you, #."))
            .Then(Does(stage.Action(new PopcornAction { PopCorn = popcorn })))
            .Then(Does(stage.Action(new MovieLookAction { Spider = penny.Animator, SpiderHead = penny.Head, PlayerHead = playerHead })))
            .Then(Says(Who.Penny, "Psst... I'm Penny. Is this your first Spider Girl film?", ["Get ready. The ending is SO sad.", "I've seen it four times. I cried five."]))
            .Then(Does(stage.Action(new MovieLeaveAction
            {
                SpiderGirl = penny.Animator,
                SpiderLeaveTransform = pennyOut,
                PlayerLeaveTransform = playerOut,
                SpiderHead = penny.Head,
                PlayerHead = playerHead,
            })))
            .Then(Says(Who.John, "I did NOT cry. Something flew into my eye.", ["Two somethings. Both eyes. Same time next week?"]));
        return stage.Finish(StoriesMenu.Cinema, player, start, playerStory: false);
    }
}
