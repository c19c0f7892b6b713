namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>How the score labels over the player pop open and shut.</summary>
internal static class PopInLabel
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;

    public static void Open(Node node)
    {
        node.KillTweens();
        node.TweenScale(1f, OpenSeconds).Eased(Ease.OutBack);
    }

    public static void Close(Node node)
    {
        node.KillTweens();
        node.TweenScale(0f, CloseSeconds).Eased(Ease.InBack);
    }
}
