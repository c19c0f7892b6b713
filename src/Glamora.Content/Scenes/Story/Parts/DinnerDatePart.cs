/*
 * Stages a restaurant dinner that opens with the waitress walking up and ends with a wasp chase.
 * Build sets out two seats, the marks for walking and head turning, and two shots, then links the
 * steps on a PartStage. The player's seat mark serves both as the starting place and as the place
 * after the round, so she returns to the same chair. The head node comes in from the caller
 * because the player is not created here, yet her head must turn.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>The player's story, part three: dinner with Leo at La Luna on the night of the Starlight Supper, and a wasp.</summary>
internal static class DinnerDatePart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player, Node playerHead)
    {
        // The null-forgiving operator only quiets the compiler and checks nothing at run time, so
        // the Date subcategory needs an icon in ThemeIcons.
        var stage = new PartStage("DinnerDate", origin, DiningSet.Build("La Luna", (Color.Hex("#fff0f4"), Color.Hex("#ffc9d9")), Color.Hex("#ff7cc0"), ThemeIcons.For(Subcategory.Date)!));
        var seat = DiningSet.Seats[2];
        // Position and yaw must use the same seat index, or the player would sit on one chair
        // while facing as if on another.
        var start = stage.Mark("Player", seat.X, seat.Z, DiningSet.YawOf(2));
        var leo = stage.Place(StoryActor.Man("Leo", Who.Leo, AnimationNames.MaleIdleOnChair), stage.Mark("Leo", DiningSet.Seats[1].X, DiningSet.Seats[1].Z, DiningSet.YawOf(1)));
        var bella = stage.Place(StoryActor.Girl("Bella", Who.LookOf(Who.Bella), Who.Bella), stage.Mark("Bella start", 4.2f, 0.2f, -90f));
        var bellaSpot = stage.Mark("Bella at table", 1.5f, 0.9f, -90f);

        // Both heads turn to Bella, who stands at the table's right.
        var playerLook = stage.Mark("Player looks", 0f, 0f, -60f);
        // This mark and the player's sit at zero and differ only in yaw, 60 against -60, since the
        // two turn to Bella from different seats.
        var leoLook = stage.Mark("Leo looks", 0f, 0f, 60f);
        var path = new[]
        {
            stage.Mark("Along the table", 0.2f, 1.8f), stage.Mark("Past the empty chair", 0.95f, 1.75f), stage.Mark("At the wasp", 1.15f, 1.45f),
        };
        // Same spot as the last path mark, with a facing added. Bella stands at (1.5, 0.9), which
        // is 0.35 along x and -0.55 along z from here, a bearing of about 148 degrees. Moving her
        // table mark means working out this yaw again.
        var swing = stage.Mark("Swing", 1.15f, 1.45f, 148f);

        var opening = stage.Shot("Opening", new Vector3(0.4f, 1.9f, -3.4f), new Vector3(0.1f, 0.9f, 1.3f));
        var closing = stage.Shot("Closing", new Vector3(0.1f, 1.55f, -1.0f), new Vector3(-0.5f, 0.9f, 1.8f));

        // The opening shot goes with the first step, which here is a walk and not a line. Leo
        // reacts to the choice while Bella answers it, so the animations are seated male ones but
        // the three replies are hers. The wasp comes after the verdict, when Bella is still at the
        // table because no step has sent her away.
        stage.Then(Does(stage.Action(new DinnerWalkAction
        {
            Girl = bella.Animator,
            GirlTransform = bellaSpot,
            PlayerHead = playerHead,
            PlayerHeadTransform = playerLook,
            BoyFriendHead = leo.Head,
            BoyFriendHeadTransform = leoLook,
            Boyfriend = leo.Animator,
        }), opening))
            .Then(Says(Who.Bella, "Welcome to La Luna! Leo booked this table a week ago.", ["He asked for extra candles. And extra breadsticks. Mostly breadsticks."]))
            .Then(Says(Who.Leo, "I hope you like spaghetti. I practised twirling it all week.", ["I only lost two forks. And one sock, somehow."]))
            .Then(Choice("Leo practised spaghetti for me. That's adorable.", "What do you order?",
                [new("The spaghetti, of course"), new("Pizza with a smiley face"), new("The chef's secret dessert", IsRewarded: true, RewardedReason: "StoryDessert")],
                leo, [AnimationNames.MaleNodSit, AnimationNames.MaleTalkSit, AnimationNames.MaleNodSit]))
            .Then(Answers(Who.Bella,
                "Two spaghetti! I'll bring bibs. Trust me.",
                "One smiley pizza! The chef will draw it extra happy.",
                "The secret dessert! It's so secret even the chef hasn't tried it."))
            .Then(Says(Who.Bella, "Oh! Tonight is our Starlight Supper. Everyone dresses up, and the best-dressed guest goes on our Wall of Stars!",
                ["There's time before the soup."]))
            .Then(ISay("On the Wall of Stars? Leo, don't move. I'll be right back!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.PlayerStory.RestaurantSettlementAction { PlayerTransform = start, Boyfriend = leo.Animator }), closing))
            .Then(Verdict(Who.Leo,
                "You look like a film star! Bella's already taking your picture for the wall.",
                "Bella gave the wall to a couple dressed as salt and pepper. Fair, honestly. You're still my star, #."))
            .Then(Says(Who.Bella, "Eek! A wasp! It's on my tray! Somebody help!"))
            .Then(Does(stage.Action(new SlapAction { PlayerSlapTransform = swing, Path = path, Girl = bella.Animator })))
            .Then(Says(Who.Leo, "You chased that wasp clean out of the window! My hero!", ["Bella says dessert is on the house. For ever."]));
        return stage.Finish(StoriesMenu.DinnerDate, player, start, playerStory: true);
    }
}
