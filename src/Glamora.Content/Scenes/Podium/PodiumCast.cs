using Glamora.Content.Doll;
using Glamora.Content.Screens.Podium;
using Glamora.Game.Characters.Player;

namespace Glamora.Content.Scenes.Podium;

/// <summary>What the girls carry on the podium: each rival her speech bubble and her score sign, the player her total.</summary>
internal static class PodiumCast
{
    /// <summary>Over the tallest hat.</summary>
    private const float OverHead = 2.15f;

    public static void Equip(PlayerBehaviour player, IReadOnlyList<OpponentBehaviour> rivals)
    {
        player.Node.AddChild(TotalScoreLook.Build().Node.At(0f, OverHead + 0.2f, 0f));
        for (int i = 0; i < rivals.Count; i++)
        {
            var rival = rivals[i];
            var bubble = ReactionBubbleScreen.Build(i + 1);
            rival.Node.AddChild(bubble.Node.At(0f, OverHead, 0f));
            bubble.Initialize(rival);

            // The stick lies in her fingers, pointing the way they do, so that the board stands over her raised hand.
            var hand = rival.Node.FindNode(nameof(DollJoint.RightHand), includeInactive: true) ?? rival.Node;
            hand.AddChild(ScoreSignLook.Build().Node.At(0f, -0.06f, 0f).Turned(0f, 180f, 0f));
        }
    }
}
