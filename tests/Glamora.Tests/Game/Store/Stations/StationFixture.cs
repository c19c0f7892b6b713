using System.Reflection;
using Glamora.Game.Characters.Player;
using Glamora.Game.Competition.Hud;

namespace Glamora.Tests.Game.Store.Stations;

/// <summary>A player who walks where a test puts her, the input and camera managers the stations call, and the round's notices.</summary>
internal static class StationFixture
{
    public static PlayerBehaviour Player(Vector3 at, string name = "Player")
    {
        var node = World.Add(new Node(name).At(at));
        node.Attach(new SphereCollider { Radius = 0.2f });
        return node.Attach(new PlayerBehaviour
        {
            CharacterId = name,
            OutfitController = node.Attach(new OutfitController()),
            CharacterMovementBehaviour = null!,
            StateController = node.Attach(new CharacterStateController { States = [] }),
            TransformAnimator = null!,
            Cabinet = null!,
            DefaultSpawnPoint = node,
            VipSign = node,
            ProfileSprite = null!,
            DefaultCamRayTarget = node,
            Reaction = Glamora.Content.Scenes.Podium.PodiumCast.Bubble(node, 0),
            TotalScoreElement = Glamora.Content.Scenes.Podium.PodiumCast.Total(node),
        });
    }

    public static InputController Input() =>
        TestWorld.Spawn(new InputController { RaycastCatcher = new Node("Catcher").Attach(new Image()) });

    public static CameraController Cameras() => TestWorld.Spawn(new CameraController { CameraDictionary = [] });

    /// <summary>The round's timer runs out.</summary>
    public static void TimerEnds() => Raise(typeof(RemainingTimeElement), nameof(RemainingTimeElement.TimerEnded));

    /// <summary>The round's timer reaches its last seconds.</summary>
    public static void LastSecondsStart() => Raise(typeof(RemainingTimeElement), nameof(RemainingTimeElement.LastSecondsStarted));

    public static void RoundEnds() => Raise(typeof(TournamentController), nameof(TournamentController.RoundEnded), new StandardLevelInfo());

    // The owners of these notices raise them only from deep inside a running round.
    private static void Raise(Type owner, string name, params object[] args)
    {
        var field = owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        (field.GetValue(null) as Delegate)?.DynamicInvoke(args);
    }
}
