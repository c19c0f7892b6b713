using Glamora.Content.Scenes.Podium;
using Glamora.Game.Competition.Hud;

namespace Glamora.Content.Scenes.Cast;

/// <summary>One rival as a level places her: the doll, her path agent, her states and her shopping behaviour.</summary>
public sealed class OpponentPiece
{
    /// <summary>Metres per second: a little slower than a player at full deflection, so a quick player can win the racks.</summary>
    private const float WalkSpeed = 3.8f;

    private const float AgentRadius = 0.32f;

    /// <summary>Which of the four she is, 0 to 3; it picks her id and her girl.</summary>
    public required int Index { get; init; }

    /// <summary>Where she stands before her first round, and where she goes back to after the stairs.</summary>
    public required Node SpawnPoint { get; init; }

    /// <summary>Her flag and name; hung from the anchor over her head.</summary>
    public required NamePlateElement NamePlate { get; init; }

    /// <summary>Builds her on her spawn point, facing its way; the level initialises her.</summary>
    public static OpponentBehaviour Build(OpponentPiece piece)
    {
        var id = CastMembers.OpponentIds[piece.Index];
        var frame = CharacterFrame.Build(CastMembers.OpponentLook(piece.Index), id, player: false);
        var node = frame.Node;
        node.Position = piece.SpawnPoint.Position;
        node.Rotation = piece.SpawnPoint.Rotation;
        frame.PlateAnchor.AddChild(piece.NamePlate.Node);
        var emote = Screens.Decks.EmoteBubbleScreen.BuildOpponent();
        node.AddChild(emote.Node);

        // She stands still until the store has scanned its walking graph.
        var agent = node.Attach(new PathAgent { MaxSpeed = WalkSpeed, Radius = AgentRadius });
        agent.Enabled = false;
        var movement = node.Attach(new AIMovementBehaviour { PathAgent = agent, AiDestinationSetter = node.Attach(new DestinationSetter()) });
        var states = frame.States(
            new AIIdleState { BaseAnimationName = AnimationNames.Idle },
            new AIMoveState { BaseAnimationName = AnimationNames.Run },
            new AIHairDressState { BaseAnimationName = AnimationNames.Idle },
            new AIMakeUpState { BaseAnimationName = AnimationNames.Idle });
        return node.Attach(new OpponentBehaviour
        {
            CharacterId = id,
            OutfitController = frame.Outfit,
            CharacterMovementBehaviour = movement,
            StateController = states,
            TransformAnimator = frame.Animator,
            PathAgent = agent,
            DefaultSpawnPoint = piece.SpawnPoint,
            VipSign = frame.VipSign,
            ProfileSprite = frame.Profile,
            NamePlateElement = piece.NamePlate,
            Avoidance = node.Attach(new AgentAvoidance()),
            Reaction = PodiumCast.Bubble(node, piece.Index + 1),
            SignBehaviour = PodiumCast.Sign(node),
            OpponentEmoteBehaviour = emote,
            Debugger = node.Attach(new ObjectDebugger()),
        });
    }
}
