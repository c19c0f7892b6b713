/*
 * Shows one stage marker by comparing its own stage number with the current one. Initialize stores
 * the stage and the marker's type, sets what stays fixed, and ends in UpdateElement, which can be
 * called again alone as the current stage advances.
 */
using Glamora.Game.Competition.Tournaments;

namespace Glamora.Game.Debug.Leaderboard;

/// <summary>One stage of the tournament on the leaderboard: done, current or to come, with the cup on the last.</summary>
public sealed class LeaderboardStageElement : Component
{
    private int _stage;
    private StageElementType _currentStageElementType;

    public required Image BgImage { get; init; }

    public required Image CurrentImage { get; init; }

    public required Image CompletedIcon { get; init; }

    public required Image CupIcon { get; init; }

    public required Text StageText { get; init; }

    public required StageElementTypeSpriteDictionary StageElementTypeSpriteDictionary { get; init; }

    /// <summary>
    /// Takes the last stage from the running tournament controller; the longer overload needs no
    /// controller.
    /// </summary>
    public void Initialize(StageElementType type, int stage, int currentStage) =>
        Initialize(type, stage, currentStage, TournamentController.Instance.CurrentGameStageCount);

    /// <param name="lastStage">The stage that shows the cup.</param>
    public void Initialize(StageElementType type, int stage, int currentStage, int lastStage)
    {
        // Both fields are set before UpdateElement runs, since it reads them.
        _stage = stage;
        _currentStageElementType = type;
        StageText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "<size=34>{0}</size><br>Stage", stage);
        CurrentImage.Sprite = StageElementTypeSpriteDictionary.TryGetValue(type, out var sprites) ? sprites.Current : null;
        CupIcon.Node.Active = stage == lastStage;
        UpdateElement(currentStage);
    }

    public void UpdateElement(int currentStage)
    {
        var sprites = StageElementTypeSpriteDictionary[_currentStageElementType];
        // With current stage 3, stage 2 gets the completed picture and icon and hides its text;
        // stage 3 gets the default picture, its text and the current image; stage 4 gets the
        // default picture and text only.
        BgImage.Sprite = _stage >= currentStage ? sprites.Default : sprites.Completed;
        CompletedIcon.Node.Active = _stage < currentStage;
        StageText.Node.Active = _stage >= currentStage;
        CurrentImage.Node.Active = _stage == currentStage;
    }

    public void UpdateCupIconSprite(Sprite sprite) => CupIcon.Sprite = sprite;
}
