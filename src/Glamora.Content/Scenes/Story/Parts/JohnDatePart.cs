/*
 * Sets up a café date that Alexa joins and leaves before the player dresses for a party. Build
 * places John, Rosa and Alexa on a PartStage, hides two cups on the table, and queues the scene.
 * Alexa's visit is bounded by two actions: AlexaWalkAction brings her to the table and DrinkAction
 * sends her off. Her lines and the choice she reacts to have to fall between them.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>John's story, part one: a cocoa date at Bean There, until his little sister Alexa turns up to supervise.</summary>
internal static class JohnDatePart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player)
    {
        var stage = new PartStage("JohnDate", origin, CafeSet.Build("Bean There", (Color.Hex("#eef6ff"), Color.Hex("#c8defa")), Color.Hex("#8a5a3a")));
        var start = stage.Mark("Player", 0.55f, 0.4f, 200f);
        var john = stage.Place(StoryActor.Man("John", Who.John), stage.Mark("John", 0.6f, 1.55f, 200f));
        var rosa = stage.Place(StoryActor.Girl("Rosa", Who.LookOf(Who.Rosa), Who.Rosa), stage.Mark("Rosa", 2.2f, 2.55f, 180f));
        var alexa = stage.Place(StoryActor.Girl("Alexa", Who.LookOf(Who.Alexa), Who.Alexa), stage.Mark("Alexa start", -4.3f, 0.2f, 90f));
        // Her stop beside the table, facing along positive x. The player starts at x 0.55 and z
        // 0.4, almost level with her, so Alexa ends up looking at her.
        var alexaSpot = stage.Mark("Alexa at table", -0.6f, 0.45f, 90f);
        var alexaOut = stage.Mark("Alexa out", -4.3f, -1.2f, -100f);
        // Both cups stand at TableHeight, 0.35 apart along x, and stay hidden until DrinkAction
        // receives them. Their height follows the table, but their x and z are fixed and must be
        // moved by hand if the table is.
        var cup1 = stage.Prop(StoryProps.Cup(Palette.Brand.Light), stage.Set, new Vector3(-0.2f, StoryProps.TableHeight, 0.8f), hidden: true);
        var cup2 = stage.Prop(StoryProps.Cup(Palette.Gold.Light), stage.Set, new Vector3(0.15f, StoryProps.TableHeight, 0.85f), hidden: true);
        // After the round the player stands here and not at her start mark, because Rosa, who
        // judges the look, is at x 2.2. The closing shot is aimed at x 1.6, between the two.
        var end = stage.Mark("Player at the counter", 1.3f, 1.5f, 160f);

        var opening = stage.Shot("Opening", new Vector3(0.2f, 1.9f, -4.2f), new Vector3(0.2f, 1.1f, 1.0f));
        var closing = stage.Shot("Closing", new Vector3(1.0f, 1.6f, -0.9f), new Vector3(1.6f, 1.2f, 2.0f));

        // Choice, reactions and answers line up by index: "Show me the lean, John" is second, so
        // Alexa plays FemaleTalkStand and tells of the umbrella stand. In the verdict, the first
        // line is for a win and the second for a loss, which is why only the first gives the
        // player the mug.
        stage.Then(Says(Who.John, "You came! I saved us the comfy corner.", ["It's the only corner with a cushion. I fought a pigeon for it."], opening))
            .Then(Does(stage.Action(new AlexaWalkAction { Waiter = rosa.Animator, Alexa = alexa.Animator, AlexaTransform = alexaSpot })))
            .Then(Says(Who.Alexa, "Surprise! I'm Alexa, John's little sister.", ["He's been practising his cool lean in the mirror all week.", "Show her the lean, John!"]))
            .Then(Says(Who.John, "Alexa! I do not lean. I stand. Normally. Like a person."))
            .Then(Choice("John's little sister. This date just got interesting.", "What do you say to Alexa?",
                [new("Join us for cocoa!"), new("Show me the lean, John"), new("Marshmallows for everyone", IsRewarded: true, RewardedReason: "StoryMarshmallows")],
                alexa, [AnimationNames.Cheering, AnimationNames.FemaleTalkStand, AnimationNames.Cheering]))
            .Then(Answers(Who.Alexa,
                "Cocoa with whipped cream? I like you already!",
                "He leaned on the wall once and fell into the umbrella stand. Classic John.",
                "Marshmallows! You're way cooler than my brother."))
            .Then(Does(stage.Action(new DrinkAction { Alexa = alexa.Animator, Cup1 = cup1, Cup2 = cup2, AlexaLeaveTransform = alexaOut })))
            .Then(Says(Who.Rosa, "Don't forget our Cocoa Party on Friday! Come dressed up.", ["The best look wins a mug with their name on it."]))
            .Then(ISay("A party at Bean There? John, I'll see you on Friday!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.John.CoffeeSettlementAction { PlayerTransform = end, Waiter = rosa.Animator }), closing))
            .Then(Verdict(Who.Rosa,
                "The mug is yours, #! I spelled your name right. I checked three times.",
                "The mug went to Alexa, for her reindeer jumper. But John hasn't stopped smiling at you."))
            .Then(Says(Who.John, "So... same corner next week?", ["I promise not to lean."]));
        return stage.Finish(StoriesMenu.JohnDate, player, start, playerStory: false);
    }
}
