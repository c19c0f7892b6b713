using Glamora.Content.Scenes.Podium;
using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Cabinet;

namespace Glamora.Content.Scenes.Cast;

/// <summary>The player's character as a level places her: the doll, her capsule, her states and her behaviour.</summary>
public sealed class PlayerPiece
{
    /// <summary>Metres per second at full deflection; a player who knows the way shops the store in half a round.</summary>
    private const float MoveSpeed = 4.6f;

    public const float CapsuleRadius = 0.3f;
    private const float CapsuleHeight = 1.6f;

    /// <summary>Chest height, where the camera's see-through probe aims.</summary>
    private const float RayTargetHeight = 1.1f;

    /// <summary>Where she starts a round, and where a reset puts her.</summary>
    public required Node SpawnPoint { get; init; }

    /// <summary>The changing cabinet that falls over her; it hangs under her.</summary>
    public required CabinetBehaviour Cabinet { get; init; }

    /// <summary>Builds her at her spawn point, facing its way; the level initialises her.</summary>
    public static PlayerBehaviour Build(PlayerPiece piece)
    {
        var frame = CharacterFrame.Build(CastMembers.PlayerLook, "Player", player: true);
        var node = frame.Node;
        node.Position = piece.SpawnPoint.Position;
        node.Rotation = piece.SpawnPoint.Rotation;
        var capsule = node.Attach(new CapsuleController
        {
            Radius = CapsuleRadius,
            Height = CapsuleHeight,
            Center = new Vector3(0, CapsuleHeight / 2, 0),
        });
        var movement = node.Attach(new PlayerMovementBehaviour { MoveSpeed = MoveSpeed, CharacterController = capsule });
        var states = frame.States(
            new PlayerIdleState { BaseAnimationName = AnimationNames.Idle },
            new PlayerMoveState { BaseAnimationName = AnimationNames.Run },
            new PlayerCabinetState { BaseAnimationName = AnimationNames.Idle },
            new PlayerHairDressState { BaseAnimationName = AnimationNames.Idle },
            new PlayerMakeUpState { BaseAnimationName = AnimationNames.Idle });
        node.AddChild(piece.Cabinet.Node);
        var emote = Screens.Decks.EmoteBubbleScreen.BuildPlayer();
        node.AddChild(emote.Node);
        return node.Attach(new PlayerBehaviour
        {
            CharacterId = CastMembers.PlayerId,
            OutfitController = frame.Outfit,
            CharacterMovementBehaviour = movement,
            StateController = states,
            TransformAnimator = frame.Animator,
            DefaultSpawnPoint = piece.SpawnPoint,
            VipSign = frame.VipSign,
            ProfileSprite = frame.Profile,
            DefaultCamRayTarget = node.AddChild(new Node("CamRayTarget").At(0, RayTargetHeight, 0)),
            Cabinet = piece.Cabinet,
            Reaction = PodiumCast.Bubble(node, 0),
            TotalScoreElement = PodiumCast.Total(node),
            PlayerEmoteBehaviour = emote,
            Debugger = node.Attach(new ObjectDebugger()),
        });
    }
}
