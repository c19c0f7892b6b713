namespace Glamora.Game.Competition.Podium.Popups;

/// <summary>
/// Five stars for the rival on the vote spot. It has no close button: it waits for a star, which becomes her stage score.
/// </summary>
public sealed class ScoringPopup : PopupView
{
    private const int MiddleScore = 3;

    private readonly Action<ScoringButtonElement, int> _onButtonClicked;
    private ScoringPopupParams? _params;
    private ScoringManager? _scoringManager;
    private PointsData? _pointsData;

    public ScoringPopup() => _onButtonClicked = OnButtonClicked;

    /// <summary>In star order: the first gives 1.</summary>
    public required IReadOnlyList<ScoringButtonElement> ButtonElements { get; init; }

    public required Node ContainerTransform { get; init; }

    /// <summary>Where the content sits, clear of the banner.</summary>
    public required Node BannerBackgroundElementTransform { get; init; }

    public new ScoringPopupParams? Params => _params;

    public override bool OpenPopup(PopupParams popupParams)
    {
        ContainerTransform.LocalPosition = BannerBackgroundElementTransform.LocalPosition;
        _params = popupParams as ScoringPopupParams;
        for (var i = 0; i < ButtonElements.Count; i++)
        {
            ButtonElements[i].ButtonClicked -= _onButtonClicked;
            ButtonElements[i].ButtonClicked += _onButtonClicked;
            ButtonElements[i].Initialize(i + 1);
        }

        _scoringManager = ScoringManager.InstanceOrNull;
        _pointsData = _scoringManager?.GetPointsDataWithID(_params?.CharacterId);
        if (_pointsData is not null)
        {
            var info = PlayerData.Instance.StandardLevelInfo;
            _pointsData.CalculatedPoints = _scoringManager!.CalculateOutfitScore(info.Subcategory, _pointsData.OutfitData);
        }
        else
        {
            Log.Warning($"No scoring record for {_params?.CharacterId}; her stars are kept on the leaderboard only.");
        }

        return base.OpenPopup(popupParams);
    }

    public void OnButtonClicked(ScoringButtonElement button, int score)
    {
        if (GameController.InstanceOrNull is not { } game || !game.TryGetCurrentLevel<StandardLevelBehaviour>(out var level))
            return;

        HapticController.InstanceOrNull?.StartSoftHaptic();
        SoundManager.InstanceOrNull?.PlaySimpleSound(OneShotSoundType.GiveRating);
        foreach (var star in ButtonElements)
            star.ButtonClicked -= _onButtonClicked;

        _pointsData?.GivenPoints = score;
        var opponent = level.OpponentBehaviours.Find(candidate => candidate.CharacterId == _params?.CharacterId);
        if (opponent is null)
            return;

        opponent.SetScore(score);
        foreach (var star in ButtonElements)
        {
            if (star.Score <= score)
                star.OnClickAnimation();
        }

        // Without a record, her outfit is taken as middling, so that she neither gloats nor sulks by mistake.
        var calculated = _pointsData?.CalculatedPoints ?? MiddleScore;
        Log.Info($"{opponent.CharacterId} -> Calculated Points: {calculated} Given Points: {score}");
        _params?.OnCompleted?.Invoke(score, calculated);
        ClosePopup();
    }
}
