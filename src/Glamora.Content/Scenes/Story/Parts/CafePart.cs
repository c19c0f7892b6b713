/*
 * Builds the whole café part in one pass: first the set, actors, marks and camera places, then the
 * steps, then the finished behaviour. Positions are in the part's own space, so the origin moves
 * everything together. Nothing plays during the build; the chain only records steps, and their
 * order in the chain is the order of the story.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Sets.Decor;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>
/// The player's story, part one: at the Sugar Cloud Café her latte says LEO, and so does Leo's. He tells her of the café's
/// Style Sunday, where the best outfit wins cake for a year.
/// </summary>
internal static class CafePart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player)
    {
        var stage = new PartStage("Cafe", origin, CafeSet.Build("Sugar Cloud", (Color.Hex("#fff4e8"), Color.Hex("#ffd9b8")), Color.Hex("#c98a5a")));
        // Yaw counts from +z, so 200 turns her towards the cameras on the -z side and a little to
        // Leo's side. The same mark serves as her start spot and as the round action's player
        // transform.
        var start = stage.Mark("Player", 0.55f, 0.4f, 200f);
        // Place copies the mark's position and rotation once, so moving the mark afterwards would
        // not move the actor.
        var marco = stage.Place(StoryActor.Man("Marco", Who.Marco), stage.Mark("Marco start", 2.6f, 2.6f, 200f));
        var leo = stage.Place(StoryActor.Man("Leo", Who.Leo), stage.Mark("Leo start", -4.2f, -0.6f, 90f));
        // The two table marks face each other across the player at x 0.55: Marco at 1.5 looks
        // along -x, Leo at -0.55 along +x. Each is the target of a walk action below.
        var marcoSpot = stage.Mark("Marco at table", 1.5f, 0.2f, -90f);
        var leoSpot = stage.Mark("Leo at table", -0.55f, 0.4f, 90f);
        stage.Prop(StoryProps.Cup(Palette.Brand.Light), stage.Set, new Vector3(0.1f, StoryProps.TableHeight, 0.95f));

        // Wide enough for Leo at his table on the left and Marco on hers at the right, with her between them.
        var opening = stage.Shot("Opening", new Vector3(0.5f, 1.95f, -5.1f), new Vector3(0.5f, 1.1f, 0.8f));
        // Closer than the opening: 3.7 from its target along z, against 5.9.
        var closing = stage.Shot("Closing", new Vector3(-0.6f, 1.7f, -3.2f), new Vector3(0.3f, 1.1f, 0.5f));

        // Each action goes through the stage, which puts it on a node under the part, before its
        // step is made. The three answers follow the order of the three choices (swap, table,
        // cookie), so reorder both together. The verdict takes the winning line first, then the
        // losing one, and has to come after the round it speaks of.
        stage.Then(Does(stage.Action(new WaiterWalkAction { Man = marco.Node, ManTransform = marcoSpot }), opening))
            .Then(Says(Who.Marco, "Welcome to the Sugar Cloud Café! One oat latte, extra foam, as you ordered.",
                ["Careful, it's hotter than my grandma's gossip.", "Enjoy it, #!"]))
            .Then(Does(stage.Action(new CoffeeWalkAction { Man = leo.Node, ManTransform = leoSpot })))
            .Then(Says(Who.Leo, "Excuse me... I think that's my latte. It says LEO.",
                ["Wait. Mine says LEO too?", "The new barista wrote LEO on every cup today. Even on the cat's saucer.", "I'm Leo, by the way. The real one."]))
            .Then(Choice("A latte with a stranger's name on it. What a morning!", "What do you say?",
                [new("Swap cups, Leo!"), new("Let's share the table"), new("Buy him a giant cookie", IsRewarded: true, RewardedReason: "StoryCookie")],
                leo, [AnimationNames.MaleNodStand, AnimationNames.MaleTalkStand, AnimationNames.Cheering]))
            .Then(Answers(Who.Leo, "A latte swap! Very brave. Very fancy.", "A table for two Leos? I'd love that.", "A cookie the size of my face? You're my hero!"))
            .Then(Says(Who.Leo, "Say, do you come to Style Sunday? The best outfit in the café wins free cake for a year!",
                ["Marco judges it. He once gave the prize to a dog in a bow tie."]))
            .Then(ISay("Free cake for a year? Say no more. I'm off to find the perfect look!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.PlayerStory.CoffeeSettlementAction { PlayerTransform = start }), closing))
            .Then(Verdict(Who.Marco,
                "The whole café stopped stirring! Free cake for a year goes to... #!",
                "The cake went to a man dressed as a croissant. But the café can't stop talking about you, #."))
            .Then(Says(Who.Leo, "Same table next Sunday? I'll bring my own cup.", ["With my name on it. Spelled right, this time."]))
            .Then(Does(stage.Action(new PlayerDanceAction())));
        // Comes last, once all steps are in the list that it hands to the part.
        return stage.Finish(StoriesMenu.Cafe, player, start, playerStory: true);
    }
}
