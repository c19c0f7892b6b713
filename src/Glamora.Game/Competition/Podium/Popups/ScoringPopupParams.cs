namespace Glamora.Game.Competition.Podium.Popups;

/// <summary>A request for the <see cref="ScoringPopup"/>: which rival is rated, and who hears the stars.</summary>
public sealed class ScoringPopupParams(
    string contentType,
    string characterId,
    Action<int, int>? onCompleted,
    NavigationType navigationType,
    bool forceShow,
    bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public string CharacterId { get; } = characterId;

    /// <summary>Called with the stars given and what her outfit deserved, 1 to 5 each.</summary>
    public Action<int, int>? OnCompleted { get; } = onCompleted;
}
