using Glamora.Content.Doll;
using Glamora.Content.Screens.Podium;
using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Scenes.Podium;

/// <summary>What the girls carry for the podium: each her speech bubble, each rival her score sign, the player her total.</summary>
public static class PodiumCast
{
    /// <summary>Over the tallest hat.</summary>
    private const float OverHead = 2.15f;

    /// <summary>Her eyes' height: the bubble's middle, with its tail at her mouth.</summary>
    public const float FaceHeight = 1.62f;

    /// <summary>Her bubble beside her face; her character starts it.</summary>
    public static CharacterReactionBehaviour Bubble(Node character, int castIndex)
    {
        var bubble = ReactionBubbleScreen.Build(castIndex);
        character.AddChild(bubble.Node.At(0f, FaceHeight, 0f));
        return bubble;
    }

    /// <summary>The board in her right hand: the stick lies in her fingers, so that the board stands over her raised hand.</summary>
    public static SignBehaviour Sign(Node character)
    {
        var hand = character.FindNode(nameof(DollJoint.RightHand), includeInactive: true) ?? character;
        var sign = ScoreSignLook.Build();
        hand.AddChild(sign.Node.At(0f, -0.06f, 0f).Turned(0f, 180f, 0f));
        return sign;
    }

    /// <summary>The player's podium score, over her head.</summary>
    public static TotalScoreElement Total(Node character)
    {
        var total = TotalScoreLook.Build();
        character.AddChild(total.Node.Root.At(0f, OverHead + 0.2f, 0f));
        return total;
    }
}
