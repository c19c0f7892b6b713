/*
 * Runs a toy shop scene with a customer to serve, a thief to catch and a window display to dress
 * for. Build places five characters on a PartStage, hangs a bat on Mr. Grumble's hand, hides the
 * gifts and cuffs, and queues the steps. One walking action moves both Ruby to the counter and Mr.
 * Grumble to his sneaking spot, so the later arrest relies on it having run. Ruby leaves after her
 * answer, the officers act next, and the dress-up round follows once the thief is dealt with.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>Emily's story: a Saturday at Emily's Toy Box, a singing unicorn, a toy-bat thief, and Window Day.</summary>
internal static class ToyShopPart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player)
    {
        var stage = new PartStage("ToyShop", origin, ToyShopSet.Build());
        var start = stage.Mark("Player", 1.3f, 1.0f, 200f);
        var emily = stage.Place(StoryActor.Girl("Emily", Who.LookOf(Who.Emily), Who.Emily), stage.Mark("Emily", 1.6f, 2.4f, 200f));
        var ruby = stage.Place(StoryActor.Girl("Ruby", Who.LookOf(Who.Ruby), Who.Ruby), stage.Mark("Ruby start", -4.3f, -0.4f, 90f));
        var grumble = stage.Place(StoryActor.Man("Mr. Grumble", Who.Grumble), stage.Mark("Mr. Grumble", -3.0f, 2.4f, 160f));
        var dot = stage.Place(StoryActor.Girl("Officer Dot", Who.LookOf(Who.OfficerDot), Who.OfficerDot), stage.Mark("Dot start", -4.4f, -2.4f, 60f));
        var max = stage.Place(StoryActor.Man("Officer Max", Who.OfficerMax), stage.Mark("Max start", -4.4f, -3.4f, 60f));
        var rubySpot = stage.Mark("Ruby at the counter", 0.3f, 0.9f, 90f);
        var rubyOut = stage.Mark("Ruby out", -4.4f, -1.4f, -110f);
        // The officers' marks are set around this point: from Dot's spot it lies at a bearing of
        // about 63 degrees, from Max's about 6, close to their yaws of 70 and 10. Moving it means
        // moving theirs as well.
        var grumbleSpot = stage.Mark("Mr. Grumble sneaks", -1.6f, 0.4f, 200f);
        var dotSpot = stage.Mark("Dot by him", -2.2f, 0.1f, 70f);
        var maxSpot = stage.Mark("Max by him", -1.7f, -0.5f, 10f);

        // Looks up the hand joint by name, inactive nodes included, and falls back to the
        // character's root if there is none, so the bat still has a parent. Using nameof makes a
        // renamed joint member carry over here.
        var hand = grumble.Node.FindNode(nameof(Glamora.Content.Doll.DollJoint.RightHand), includeInactive: true) ?? grumble.Node;
        // An extra node between hand and bat. OfficerAction is given this holder and not the bat
        // itself, so the bat has to stay beneath it.
        var batParent = hand.AddChild(new Node("Holding"));
        stage.Prop(StoryProps.Bat(), batParent, new Vector3(0f, -0.05f, 0f));
        // Attached to Mr. Grumble and not to the set, so the cuffs move with him. They stay hidden
        // until OfficerAction receives them.
        var cuffs = stage.Prop(StoryProps.Cuffs(), grumble.Node, new Vector3(0f, 0.95f, -0.2f), hidden: true);
        // The unicorn, duck and bow share one position on purpose: each belongs to a different
        // answer, and DoesPerAnswer has one item per answer, so they don't need separate places.
        var unicorn = stage.Prop(StoryProps.Beanbag(Color.White).Scaled(0.3f), stage.Set, new Vector3(0.9f, 1.07f, 1.2f), hidden: true);
        var duck = stage.Prop(StoryProps.Beanbag(Palette.Gold.Main).Scaled(0.25f), stage.Set, new Vector3(0.9f, 1.07f, 1.2f), hidden: true);
        var bow = stage.Prop(StoryProps.Beanbag(Palette.Brand.Main).Scaled(0.28f), stage.Set, new Vector3(0.9f, 1.07f, 1.2f), hidden: true);
        // The spot for the window display after the round. The closing shot is aimed at the same x
        // and z, 0.2 and 0.6, so the two should move together.
        var end = stage.Mark("Player in the window", 0.2f, 0.6f, 180f);

        var opening = stage.Shot("Opening", new Vector3(-1.4f, 1.9f, -1.6f), new Vector3(1.4f, 1.1f, 1.7f));
        var closing = stage.Shot("Closing", new Vector3(0.2f, 1.6f, -2.2f), new Vector3(0.2f, 1.1f, 0.6f));

        // The second option, the French duck, uses FemaleTalkStand, the duck with GrabIndex 1, and
        // "Bonjour, duck!", so all of these lists keep the option order. The exit marks inside
        // OfficerAction are created while the chain is being built, not when the arrest plays.
        // They share x -4.5 and lie 0.5 apart in z, with Mr. Grumble at -2.5 between Dot at -2.0
        // and Max at -3.0, so he is led out between them.
        stage.Then(Says(Who.Emily, "Welcome to Emily's Toy Box! Thanks for helping out today, #.",
                ["The teddies are on the top shelf.", "The rubber ducks are... everywhere. Nobody knows how."], opening))
            .Then(Does(stage.Action(new CustomerWalkAction
            {
                Customer = ruby.Animator,
                CustomerTransform = rubySpot,
                HasOtherCustomer = true,
                OtherCustomer = grumble.Animator,
                OtherCustomerTransform = grumbleSpot,
            })))
            .Then(Says(Who.Ruby, "Hello! Do you have a unicorn that sings?", ["My little brother wants one that sings opera. Loudly."]))
            .Then(Choice("A singing unicorn... let me think!", "What do you offer?",
                [new("This unicorn hums. Close enough?"), new("A duck that quacks in French"), new("Gift-wrap it with a big bow", IsRewarded: true, RewardedReason: "StoryBow")],
                ruby, [AnimationNames.FemaleNodStand, AnimationNames.FemaleTalkStand, AnimationNames.Cheering]))
            .Then(DoesPerAnswer(
                stage.Action(new ItemGrabAction { Item = unicorn, GrabIndex = 0 }),
                stage.Action(new ItemGrabAction { Item = duck, GrabIndex = 1 }),
                stage.Action(new ItemGrabAction { Item = bow, GrabIndex = 2 })))
            .Then(Answers(Who.Ruby,
                "Humming is just singing with your mouth closed. Sold!",
                "Bonjour, duck! My brother will love it.",
                "A bow as big as the box! You're the best shop helper ever."))
            .Then(Does(stage.Action(new CustomerLeaveAction { Customer = ruby.Animator, CustomerTransform = rubyOut })))
            .Then(Says(Who.Emily, "Hey! Mr. Grumble is sneaking off with a toy bat. Without paying. Again!"))
            .Then(Does(stage.Action(new OfficerAction
            {
                Officer1 = dot.Animator,
                Officer1Transform = dotSpot,
                Officer2 = max.Animator,
                Officer2Transform = maxSpot,
                Officer1LeaveTransform = stage.Mark("Dot out", -4.5f, -2.0f),
                Officer2LeaveTransform = stage.Mark("Max out", -4.5f, -3.0f),
                Customer = grumble.Animator,
                CustomerLeaveTransform = stage.Mark("Mr. Grumble out", -4.5f, -2.5f),
                BatParent = batParent,
                HandCuff = cuffs,
            })))
            .Then(Says(Who.OfficerDot, "Got you, Mr. Grumble! Pink toy cuffs, as usual.", ["You can pay for the bat at the station. And say sorry to Emily. Nicely."]))
            .Then(Says(Who.Emily, "Phew! Tomorrow is Window Day. Will you be the model in our shop window?", ["You'll need a look as fun as the toys!"]))
            .Then(ISay("Me, in the window? I'm on it!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.Emily.ShopSettlementAction { PlayerTransform = end }), closing))
            .Then(Verdict(Who.Emily,
                "Look at the crowd at the window! We sold every teddy in an hour, #!",
                "The crowd came for the singing unicorn, but they stayed for your outfit, #!"))
            .Then(Says(Who.Emily, "Same time next Saturday?", ["I'll hide the toy bats."]));
        // The flag is false here too: Emily's story, like John's, is not the player's own.
        return stage.Finish(StoriesMenu.ToyShop, player, start, playerStory: false);
    }
}
