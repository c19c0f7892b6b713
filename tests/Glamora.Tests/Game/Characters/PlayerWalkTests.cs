/*
 * Builds a player by hand, with bare clips and three states, and checks walking by the joystick
 * and posing in the cabinet. Player puts the node together, initialises her and switches the
 * joystick on; the tests then push pointer events or switch her state and let time run. States are
 * read from her state controller, clips from the animator's full-body layer.
 */
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using Glamora.Game.Characters.States;

namespace Glamora.Tests.Game.Characters;

public class PlayerWalkTests
{
    private static TransformAnimation Clip(string name)
    {
        // Two equal frames keep the pose still and match the TotalFrameCount of 2. The track's
        // name has to be that of the Hips child that Player adds.
        var track = new TransformAnimationFrames();
        track.AddFrame(Vector3.Zero, Quaternion.Identity, Vector3.One);
        track.AddFrame(Vector3.Zero, Quaternion.Identity, Vector3.One);
        var data = new TransformAnimationData();
        data.Add("Hips", track);
        return new TransformAnimation { AnimationName = name, AnimationDuration = 1, TotalFrameCount = 2, AnimationData = data };
    }

    /// <summary>A player standing on a wide floor, steered by a joystick on a screen of her own.</summary>
    private static (PlayerBehaviour Player, Joystick Stick) Player()
    {
        var stick = WalkingFloor.Open();

        // Half the capsule's height of 2 puts her feet on the floor; the walking test expects her
        // to stay near Y = 1.
        var node = new Node("Player").At(0, 1, 0);
        node.AddChild(new Node("Hips"));
        var idle = new PlayerIdleState { BaseAnimationName = "Idle" };
        var move = new PlayerMoveState { BaseAnimationName = "Run" };
        var cabinet = new PlayerCabinetState { BaseAnimationName = "Pose" };
        var controller = node.Attach(new CapsuleController { Radius = 0.3f, Height = 2f });
        var player = node.Attach(new PlayerBehaviour
        {
            CharacterId = "player",
            OutfitController = node.Attach(new OutfitController()),
            Cabinet = null!,
            CharacterMovementBehaviour = node.Attach(new PlayerMovementBehaviour { MoveSpeed = 4, CharacterController = controller }),
            StateController = node.Attach(new CharacterStateController { States = [idle, move, cabinet], InitialState = idle }),
            TransformAnimator = node.Attach(new TransformAnimator { Animations = [Clip("Idle"), Clip("Run"), Clip("Pose")], Layers = AnimatorLayers.Build("Player") }),
            DefaultSpawnPoint = new Node("Spawn"),
            VipSign = new Node("Vip"),
            ProfileSprite = null!,
            DefaultCamRayTarget = new Node("Ray"),
            Joystick = stick,
            Reaction = Glamora.Content.Scenes.Podium.PodiumCast.Bubble(node, 0),
            TotalScoreElement = Glamora.Content.Scenes.Podium.PodiumCast.Total(node),
            PlayerEmoteBehaviour = Glamora.Content.Screens.Decks.EmoteBubbleScreen.BuildPlayer(),
        });
        // The same state objects that the controller lists are attached to her node, and this
        // happens before the node enters the world and she is initialised.
        node.Attach(idle);
        node.Attach(move);
        node.Attach(cabinet);
        World.Add(node);
        TestWorld.Frames();
        player.Initialize();

        // A level hands her the stick when its round starts.
        InputController.Instance.ToggleJoystick(true);
        return (player, stick);
    }

    [IsolatedFact]
    public void TheStickWalksHerAtHerSpeedOnTheFloorAndLettingGoStopsHer()
    {
        var (player, _) = Player();
        TestWorld.Seconds(0.5);
        Assert.True(player.StateController.IsInState<PlayerIdleState>());
        var start = player.Node.Position;

        var at = new Vector2(270f, 200f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        // The press sets the stick's start and the move drags it 200 to the right, so she should
        // walk along +X only.
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(200f, 0f)));
        TestWorld.Seconds(1);

        Assert.True(player.StateController.IsInState<PlayerMoveState>());
        var walked = player.Node.Position - start;
        // At a speed of 4, one second gives about 4 units; the lower bound leaves room for getting
        // under way.
        Assert.InRange(walked.X, 2.5f, 4.5f);
        Assert.InRange(MathF.Abs(walked.Z), 0, 0.1f);
        Assert.InRange(player.Node.Position.Y, 0.9f, 1.1f);
        Assert.True(player.Movement.Model.Forward.X > 0.9f, $"{player.Movement.Model.Forward}");

        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
        // Two frames let the release take effect before her resting place is noted, so the last
        // check measures only drift after it.
        TestWorld.Frames(2);
        var stopped = player.Node.Position;
        TestWorld.Seconds(0.5);
        Assert.True(player.StateController.IsInState<PlayerIdleState>());
        Assert.True(Vector3.Distance(stopped, player.Node.Position) < 0.01f);
    }

    [IsolatedFact]
    public void InTheCabinetSheTakesTurnsAtEaseAndPosingEveryThreeSecondsAndStopsOnceOut()
    {
        var (player, _) = Player();
        string Shown() => player.TransformAnimator.GetCurrentAnimation(player.TransformAnimator.FullBodyLayer)!.AnimationName;

        player.StateController.SwitchState<PlayerCabinetState>();
        // The samples fall at 1, 4 and 7 s, each a second away from the changes at 3 and 6 s, so
        // small timing differences do not matter.
        TestWorld.Seconds(1);
        Assert.Equal("Idle", Shown());
        TestWorld.Seconds(3);
        Assert.Equal("Pose", Shown());
        TestWorld.Seconds(3);
        Assert.Equal("Idle", Shown());

        player.StateController.SwitchState<PlayerIdleState>();
        // She leaves at 7 s and the next change would have come at 9. Looking at 11 s, before
        // another could hide it, would catch a timer still running.
        TestWorld.Seconds(4);
        Assert.Equal("Idle", Shown());
    }
}
