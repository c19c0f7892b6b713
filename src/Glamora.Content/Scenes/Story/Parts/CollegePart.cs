/*
 * Plays a classroom scene in which the player meets the class, dresses for a photo and leaves for
 * lunch. Build places two seated pupils, Harley and the teacher on a PartStage, then chains
 * dialogue and actions that refer to them. Harley has to stay until her question is answered, and
 * she walks out before the round begins. The verdict follows the round because its two lines
 * depend on how the look was received.
 */
using Glamora.Content.Scenes.Story.Sets;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using static Glamora.Content.Scenes.Story.StoryScript;
using Who = Glamora.Content.Tables.StoriesCast;

namespace Glamora.Content.Scenes.Story.Parts;

/// <summary>The player's story, part four: her first day at Starbright College is, of course, Picture Day.</summary>
internal static class CollegePart
{
    public static BaseStoryPartBehaviour Build(Vector3 origin, PlayerBehaviour player)
    {
        var stage = new PartStage("College", origin, ClassroomSet.Build());
        var start = stage.Mark("Player", 0f, 0.6f, 200f);
        // Seats a girl at the desk with the given index, passing no yaw, so the pupils keep the
        // mark's default facing. The seated idle matters later: these are the two characters
        // StandUpAction gets to its feet.
        StoryActor Pupil(string name, StoryCharacterSO who, int desk) =>
            stage.Place(StoryActor.Girl(name, Who.LookOf(who), who, AnimationNames.FemaleIdleOnChair),
                stage.Mark(name, ClassroomSet.Desks[desk].X, ClassroomSet.Desks[desk].Z));
        var zoe = Pupil("Zoe", Who.Zoe, 0);
        var lily = Pupil("Lily", Who.Lily, 1);
        var harley = stage.Place(StoryActor.Girl("Harley", Who.LookOf(Who.Harley), Who.Harley), stage.Mark("Harley", -0.9f, 0.9f, 120f));
        var teacher = stage.Place(StoryActor.Man("Mr. Beam", Who.MrBeam), stage.Mark("Mr. Beam", 1.5f, 2.0f, 190f));
        // The exits lie on opposite sides: Harley goes to x -4.3 facing -90, the player to x 4.3
        // facing 90. Yaw 90 points along positive x, so each faces outwards.
        var harleyOut = stage.Mark("Harley out", -4.3f, -0.8f, -90f);
        var lunch = stage.Mark("Lunch", 4.3f, -0.2f, 90f);
        // Used by the settlement action in place of the start mark. Yaw 180 turns the player
        // towards negative z, where the closing camera stands at z -2.4.
        var end = stage.Mark("Player for the photo", 0f, 1.1f, 180f);

        var opening = stage.Shot("Opening", new Vector3(0f, 2.1f, -4.2f), new Vector3(0f, 1.0f, 1.2f));
        var closing = stage.Shot("Closing", new Vector3(0.5f, 1.7f, -2.4f), new Vector3(0.4f, 1.1f, 1.4f));

        // Choice, animations and answers share one order. "Nervous... hold my hand?" is second, so
        // it goes with FemaleTalkStand and "Of course! And if you blink, we all blink together."
        stage.Then(Says(Who.Harley, "Hi! You're new, right? I'm Harley.",
                ["I sit over there, next to the plant that never grows. We're very close."], opening))
            .Then(Says(Who.MrBeam, "Good morning, class! Please welcome our new student, #.",
                ["Today is Picture Day! The photographer comes after lunch.", "Tomorrow is also Picture Day. I dropped the first photos in my soup."]))
            .Then(Does(stage.Action(new StandUpAction { Characters = [zoe.Animator, lily.Animator] })))
            .Then(Says(Who.Zoe, "# is here! I told you she'd pick Starbright!", ["Sit with us at lunch. Lily brings cookies."]))
            .Then(Choice("Picture Day, on my first day? No pressure!", "How do you feel?",
                [new("Excited! Bring on the camera"), new("Nervous... hold my hand?"), new("Ask for the front row", IsRewarded: true, RewardedReason: "StoryFrontRow")],
                harley, [AnimationNames.FemaleNodStand, AnimationNames.FemaleTalkStand, AnimationNames.Cheering]))
            .Then(Answers(Who.Harley,
                "That's the spirit! Smile like you just found free cake.",
                "Of course! And if you blink, we all blink together.",
                "Front row! Mr. Beam, the new girl is a star already!"))
            .Then(Says(Who.Harley, "I'm off to fix my hair. It has decided to be a cloud today."))
            .Then(Does(stage.Action(new HarleyLeaveAction { Harley = harley.Animator, HarleyTransform = harleyOut })))
            .Then(ISay("A Picture Day look, and fast. To the store!"))
            .Then(Round(stage.Action(new Glamora.Game.Story.Settlements.PlayerStory.SchoolSettlementAction { PlayerTransform = end, Teacher = teacher.Animator }), closing))
            .Then(Verdict(Who.MrBeam,
                "Magnificent! The photographer wants you on the cover of the yearbook, #!",
                "Lovely! You blinked in every picture, but the photographer says it's your best side."))
            .Then(Says(Who.Zoe, "Best first day ever. Cookies at lunch?", ["Mr. Beam, your soup is still in the camera bag."]))
            .Then(Does(stage.Action(new LeaveAction { LeaveTransform = lunch })));
        // Comes after the last step has been queued. The flag is true because this part belongs to
        // the player's own story, not to John's or Emily's.
        return stage.Finish(StoriesMenu.College, player, start, playerStory: true);
    }
}
