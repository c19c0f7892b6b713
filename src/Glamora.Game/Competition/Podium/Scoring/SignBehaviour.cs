using System.Globalization;

namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The board a rival holds up on the podium with the stars she gives the player.</summary>
public sealed class SignBehaviour : Component
{
    /// <summary>Real seconds between showing the vote and announcing it, so the board is up before the card slides in.</summary>
    public const float AnnounceDelay = 0.5f;

    /// <summary>A rival's vote for the player, half a second after her board showed it.</summary>
    public static event Action<int, OpponentBehaviour> ScoreGiven = static (_, _) => { };

    public required Node SignModel { get; init; }

    /// <summary>The front face.</summary>
    public required TextRenderer ScoreTextMesh { get; init; }

    /// <summary>The back face.</summary>
    public required TextRenderer ScoreTextMesh2 { get; init; }

    public void Initialize(int score, OpponentBehaviour opponent)
    {
        SignModel.Active = true;
        var text = score.ToString(CultureInfo.InvariantCulture);
        ScoreTextMesh.Value = text;
        ScoreTextMesh2.Value = text;
        Tween.Delay(AnnounceDelay, () => ScoreGiven(score, opponent)).InRealTime().For(this);
    }
}
