using System.Globalization;

namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The player's podium score over her head; the rivals' numbers fly to <see cref="TotalScorePoint"/>.</summary>
public sealed class TotalScoreElement : Component
{
    public required Text TotalScoreText { get; init; }

    public required Node ImageTransform { get; init; }

    /// <summary>Where the flying numbers aim, in the world.</summary>
    public required Node TotalScorePoint { get; init; }

    /// <summary>Shows the total in place of every slot label of her character.</summary>
    public void Initialize(int score)
    {
        TotalScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        var character = Node.FindInParents<CharacterBase>(includeInactive: true)?.Node ?? Node.Root;
        foreach (var slotLabel in character.FindAllInChildren<ScoreElement>(includeInactive: true))
            slotLabel.CloseUi();
        OpenUi();
    }

    public void OpenUi() => PopInLabel.Open(Node);

    public void CloseUi() => PopInLabel.Close(Node);

    protected override void OnCreated() => Node.LocalScale = Vector3.Zero;
}
