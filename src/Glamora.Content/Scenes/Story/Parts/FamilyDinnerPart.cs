/*
 * Runs a family dinner at a four-seat table, interrupted by John's sister and then by a dress-up
 * round. Build seats John, his parents and the player by index, places Alexa outside, and chains
 * the steps on a PartStage. It reuses DinnerWalkAction for Alexa's entrance, with John in the
 * boyfriend's role. The parents speak before she walks in, and she must have arrived before she
 * announces the supper.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>John's story, part two: dinner with his parents, which turns out to be Sparkle Supper.</summary>
internal static class FamilyDinnerPart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player, Node playerHead)
    {
        var stage = new PartStage("FamilyDinner", origin, DiningSet.Build("The Parkers'", (Color.Hex("#f2fff0"), Color.Hex("#cdeec4")), Color.Hex("#8fe3dc"), ThemeIcons.For(Subcategory.FamilyDinner)!));
        // Takes position and yaw from one seat index, so a sitter can't end up facing the wrong
        // way for the chair. The four seats in use are 0 for John, 1 for his mother, 2 for the
        // player and 3 for his father; a new guest would need another.
        StoryActor Seated(StoryActor actor, int seat) => stage.Place(actor, stage.Mark(actor.Node.Name, DiningSet.Seats[seat].X, DiningSet.Seats[seat].Z, DiningSet.YawOf(seat)));
        // Also passed to the settlement action, which is why no separate end mark exists: the
        // player comes back from the round to her own chair.
        var start = stage.Mark("Player", DiningSet.Seats[2].X, DiningSet.Seats[2].Z, DiningSet.YawOf(2));
        var john = Seated(StoryActor.Man("John", Who.John, AnimationNames.MaleIdleOnChair), 0);
        var dad = Seated(StoryActor.Man("Mr. Parker", Who.Dad, AnimationNames.MaleIdleOnChair), 3);
        var mum = Seated(StoryActor.Girl("Mrs. Parker", Who.LookOf(Who.Mum), Who.Mum, AnimationNames.FemaleIdleOnChair), 1);
        // Alexa starts at x -4.3 and her table mark is at x -1.45. Both have yaw 90, so she faces
        // positive x, towards the table, all the way in.
        var alexa = stage.Place(StoryActor.Girl("Alexa", Who.LookOf(Who.Alexa), Who.Alexa), stage.Mark("Alexa start", -4.3f, 0f, 90f));
        var alexaSpot = stage.Mark("Alexa at table", -1.45f, 1.0f, 90f);
        // The two look marks carry only a yaw. Alexa comes from negative x, so the player's is 60
        // here; a visitor from the other side would need the opposite sign.
        var playerLook = stage.Mark("Player looks", 0f, 0f, 60f);
        var johnLook = stage.Mark("John looks", 0f, 0f, -55f);

        var opening = stage.Shot("Opening", new Vector3(-2.2f, 2.9f, -2.6f), new Vector3(0.1f, 0.8f, 1.8f));
        var closing = stage.Shot("Closing", new Vector3(0.1f, 1.6f, -1.0f), new Vector3(-0.4f, 0.9f, 1.8f));

        // Dad both reacts to the choice and answers it. Asking for the penguin tie is the second
        // option, so it pairs with MaleTalkSit and "The penguins stay with me." In the penguin
        // story, John's interruption is part of Dad's own Says call, with the name written into
        // the text, so it is no separate step for John.
        stage.Then(Says(Who.Dad, "So you're #! John talks about you so much, the goldfish knows your name.", ["Sit, sit! Mind the cushion, it squeaks."], opening))
            .Then(Says(Who.Mum, "Welcome, dear! I made my famous lasagne.", ["It's famous because it once set off three smoke alarms."]))
            .Then(Does(stage.Action(new DinnerWalkAction
            {
                Girl = alexa.Animator,
                GirlTransform = alexaSpot,
                PlayerHead = playerHead,
                PlayerHeadTransform = playerLook,
                BoyFriendHead = john.Head,
                BoyFriendHeadTransform = johnLook,
                Boyfriend = john.Animator,
            })))
            .Then(Says(Who.Alexa, "Did Mum tell you? Tonight is Sparkle Supper. Everyone dresses up!",
                ["Dad wears his bow tie with the tiny penguins on it.", "You'll need something shiny."]))
            .Then(Choice("Sparkle Supper? Nobody told me!", "What do you say?",
                [new("I'll be back in a sparkle!"), new("Can I borrow the penguin tie?"), new("Bring flowers for Mrs. Parker", IsRewarded: true, RewardedReason: "StoryFlowers")],
                dad, [AnimationNames.MaleNodSit, AnimationNames.MaleTalkSit, AnimationNames.MaleNodSit]))
            .Then(Answers(Who.Dad,
                "Ha! Take your time. The lasagne needs to cool. So do the smoke alarms.",
                "The penguins stay with me. But I admire your courage.",
                "Flowers! You've won my wife's heart. And mine."))
            .Then(Says(Who.John, "Go! I'll stop Dad from telling the penguin story."))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.John.DinnerSettlementAction { PlayerTransform = start, Father = dad.Animator, Mother = mum.Animator }), closing))
            .Then(Verdict(Who.Mum,
                "Oh my! You sparkle brighter than my best earrings. Welcome to the family table, #!",
                "Lovely, dear! Though Dad's penguins are still the shiniest thing here. Don't tell him I said so."))
            .Then(Says(Who.Dad, "Now, the penguin story. It was a cold night in the year of the big snow...", ["John: Dad. Please."]))
            .Then(Says(Who.John, "Thanks for coming, #. They love you.", ["Even the goldfish."]));
        // The start mark given here is the same object the round uses, so moving the player's
        // chair changes both.
        return stage.Finish(StoriesMenu.FamilyDinner, player, start, playerStory: false);
    }
}
