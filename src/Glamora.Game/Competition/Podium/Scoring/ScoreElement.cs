using System.Globalization;

namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The score of one slot of the player's outfit, over her head.</summary>
public sealed class ScoreElement : Component
{
    public required OutfitSlotType OutfitSlotType { get; init; }

    public required Text ScoreText { get; init; }

    public void Initialize(float score)
    {
        ScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        OpenUi();
    }

    public void OpenUi() => PopInLabel.Open(Node);

    public void CloseUi() => PopInLabel.Close(Node);

    protected override void OnCreated() => Node.LocalScale = Vector3.Zero;
}
