/*
 * Puts on a sleepover where the player's choice decides which prop appears before she shops for
 * nightwear. Build seats three friends, hides the popcorn and one prop per choice, and chains the
 * steps on a PartStage. The chosen prop comes first and Mia's matching reply after it, so her
 * words describe something already in view. The settlement round then uses all three friends, and
 * a dance closes the scene.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>The player's story, part two: Mia's pillow fort party, where everyone wears pyjamas, and the player forgot hers.</summary>
internal static class PajamaPartyPart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player)
    {
        var stage = new PartStage("PajamaParty", origin, BedroomSet.Build());
        var start = stage.Mark("Player", 0.5f, -0.2f, 170f);
        // Seats and SeatYaws are read with the same index, so the two tables must stay in the same
        // order. The name given here serves for both the actor and the mark.
        StoryActor Friend(string name, StoryCharacterSO who, int seat) =>
            stage.Place(StoryActor.Girl(name, Who.LookOf(who), who, AnimationNames.FemaleIdleOnChair),
                stage.Mark(name, BedroomSet.Seats[seat].X, BedroomSet.Seats[seat].Z, BedroomSet.SeatYaws[seat]));
        var mia = Friend("Mia", Who.Mia, 0);
        var zoe = Friend("Zoe", Who.Zoe, 1);
        var lily = Friend("Lily", Who.Lily, 2);
        var popcorn = stage.Prop(StoryProps.Popcorn(), stage.Set, new Vector3(1.1f, 0.48f, 2.6f), hidden: true);
        // Stands for the second option, although it is declared first of the three choice props.
        // What links a prop to an answer is its place in DoesPerAnswer and its GrabIndex, not the
        // order here.
        var crown = stage.Prop(StoryProps.Beanbag(Palette.Gold.Main).Scaled(0.35f), stage.Set, new Vector3(-0.2f, 0.02f, 0.4f), hidden: true);
        // Goes with the dino onesie, the first option, so its GrabIndex is 0.
        var tail = stage.Prop(StoryProps.Beanbag(Palette.Go.Main).Scaled(0.3f), stage.Set, new Vector3(0.9f, 0.02f, 0.1f), hidden: true);
        // A round table model shrunk to 0.3 serves as the pizza, the third option.
        var pizza = stage.Prop(StoryProps.RoundTable(0.3f, Palette.Gold.Light).Scaled(0.3f), stage.Set, new Vector3(0.1f, 0f, 0.9f), hidden: true);

        var opening = stage.Shot("Opening", new Vector3(0.2f, 2.2f, -4.6f), new Vector3(0f, 0.8f, 1.0f));
        var closing = stage.Shot("Closing", new Vector3(0.3f, 1.9f, -3.6f), new Vector3(0f, 0.9f, 0.8f));
        // Where the settlement action puts the player, turned to yaw 180 and so towards the
        // cameras on the negative z side.
        var end = stage.Mark("Player at party", 0.2f, 0.2f, 180f);

        // The popcorn action has to run before Zoe's "Popcorn's here!". After the choice, three
        // lists follow the option order: the animations, the DoesPerAnswer actions and Mia's
        // answers. Picking "Build a pillow crown", at index 1, gives the crown with GrabIndex 1
        // and then "A pillow crown! Queen of the Pillow Fort!" A new option needs an entry in each
        // of them, and its GrabIndex must equal its position.
        stage.Then(Says(Who.Mia, "Welcome to my Pillow Fort Party, #!",
                ["Snacks on the bed, the fort is under the desk, and the rules are... there are no rules.", "Okay, one rule. Everyone wears pyjamas."], opening))
            .Then(Does(stage.Action(new PopcornAction { PopCorn = popcorn })))
            .Then(Says(Who.Zoe, "Popcorn's here! Wait. Who ate the cheese puffs? Lily, your fingers are orange.", ["Very orange."]))
            .Then(Says(Who.Lily, "I plead innocent. My fingers were born this colour."))
            .Then(ISay("Um, girls... I forgot my pyjamas.", ["I packed three toothbrushes and no pyjamas."]))
            .Then(Choice("No pyjamas at a pyjama party. Classic me.", "What's the plan?",
                [new("Borrow Mia's dino onesie"), new("Build a pillow crown"), new("Order pizza for everyone", IsRewarded: true, RewardedReason: "StoryPizza")],
                mia, [AnimationNames.FemaleTalkSit, AnimationNames.FemaleTalkSit, AnimationNames.FemaleTalkSit]))
            .Then(DoesPerAnswer(
                stage.Action(new ItemGrabAction { Item = tail, GrabIndex = 0 }),
                stage.Action(new ItemGrabAction { Item = crown, GrabIndex = 1 }),
                stage.Action(new ItemGrabAction { Item = pizza, GrabIndex = 2 })))
            .Then(Answers(Who.Mia,
                "The dino onesie is three sizes too big. You look like a very happy sleeping bag.",
                "A pillow crown! Queen of the Pillow Fort! Everybody bow!",
                "Pizza! You are officially the best guest in history."))
            .Then(Says(Who.Mia, "But at midnight it's the Pyjama Runway, and you need real pyjamas.", ["The shop's still open. Go, go, go!"]))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.PlayerStory.PajamaSettlementAction
            {
                PlayerTransform = end,
                Friend1 = mia.Animator,
                Friend2 = zoe.Animator,
                Friend3 = lily.Animator,
            }), closing))
            .Then(Verdict(Who.Zoe,
                "Ten out of ten! The comfiest, cutest pyjamas that ever walked the Pyjama Runway!",
                "Lily won in her banana pyjamas... but we all want to borrow yours, #!"))
            .Then(Says(Who.Lily, "Now, who's brave enough for ghost stories?", ["Not me. I'm hiding in the fort with the popcorn."]))
            .Then(Does(stage.Action(new PlayerDanceAction())));
        return stage.Finish(StoriesMenu.PajamaParty, player, start, playerStory: true);
    }
}
