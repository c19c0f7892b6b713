/*
 * Covers the template game loop: choosing a level by number, reporting a finished level, fading
 * the screen and waiting for the controller to be ready. The level choice and the readiness wait
 * run on bare controller objects, while the level and the fades are spawned in the test world,
 * because their results arrive only as frames pass.
 */
using Glamora.Game.Competition.Transitions;
using Glamora.Game.Debug.Template.Controllers;
using TemplateCrossfade = Glamora.Game.Debug.Template.Levels.CrossfadeBehaviour;
using TemplateGameController = Glamora.Game.Debug.Template.Controllers.GameController;
using TemplateLevel = Glamora.Game.Debug.Template.Levels.LevelBehaviour;

namespace Glamora.Tests.Game.Debug;

public sealed class TemplateLoopTests
{
    /// <summary>
    /// Levels count from 1 and wrap round the list: 8 gives (8 - 1) % 3 = 1, which is Town. Level 0
    /// gives Town as well, not the last entry.
    /// </summary>
    [Theory]
    [InlineData(1, "Levels/Level_Park")]
    [InlineData(3, "Levels/Level_Beach")]
    [InlineData(4, "Levels/Level_Park")]
    [InlineData(8, "Levels/Level_Town")]
    [InlineData(0, "Levels/Level_Town")]
    public void The_level_list_repeats_from_its_start(int playerLevel, string path)
    {
        var controller = new InGameController { Levels = ["Park", "Town", "Beach"], LoadLevel = _ => throw new InvalidOperationException() };

        Assert.Equal(path, controller.GetLevelToLoad(playerLevel));
    }

    [IsolatedFact]
    public void A_won_level_throws_confetti_at_once_and_reports_a_frame_later()
    {
        var launched = 0;
        // Nullable, so that a report not yet made differs from a reported failure.
        bool? completed = null;
        ConfettiBehaviour.LaunchBegin += () => launched++;
        TemplateLevel.Completed += success => completed = success;
        var level = TestWorld.Spawn(new TemplateLevel { Skybox = Sky.Plain(Color.White) });

        level.Complete(true, 0f);
        Assert.Equal(1, launched);
        Assert.Null(completed);
        TestWorld.Frames(2);
        Assert.True(completed);
    }

    [IsolatedFact]
    public void A_second_fade_removes_itself_and_an_already_clear_fade_ends_at_once()
    {
        var first = TestWorld.Spawn(new TemplateCrossfade { CrossFadeObject = new Node("Fade").Having(new Image { Color = Color.Black }) });
        var second = TestWorld.Spawn(new TemplateCrossfade { CrossFadeObject = new Node("Other").Having(new Image()) });
        TestWorld.Frames();
        Assert.Same(first, TemplateCrossfade.Instance);
        Assert.True(second.Node.IsDestroyed);

        var covered = false;
        first.BeginTransition(() => covered = true, transparentTransition: false);
        TestWorld.Seconds(first.CrossfadeIn + 0.1);
        Assert.True(covered);
        first.EndTransition(null);
        TestWorld.Seconds(first.CrossfadeOut + 0.1);
        var ended = false;
        // The screen is already clear here, so the callback is expected by the next frame and not
        // after another CrossfadeOut.
        first.EndTransition(() => ended = true);
        TestWorld.Frames();
        Assert.True(ended);
        Assert.False(first.Node.Active);
    }

    [Fact]
    public void Waiting_for_the_loop_runs_once_it_is_ready()
    {
        var controller = new TemplateGameController();
        var runs = 0;
        controller.DoAfterInitialized(() => runs++);
        Assert.Equal(0, runs);

        controller.IsInitialized = true;
        // Setting the flag again must not replay the waiting action. It runs once, and the action
        // added afterwards runs at once, which makes two.
        controller.IsInitialized = true;
        controller.DoAfterInitialized(() => runs++);

        Assert.Equal(2, runs);
    }
}
