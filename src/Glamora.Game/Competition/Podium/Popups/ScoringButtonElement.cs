namespace Glamora.Game.Competition.Podium.Popups;

/// <summary>One star of the rating popup.</summary>
public sealed class ScoringButtonElement : Component
{
    private readonly Action _onButtonClick;
    private Button? _button;
    private TutorialStep? _scoreTutorial;

    public ScoringButtonElement() => _onButtonClick = OnButtonClick;

    /// <summary>The star and the value it gives.</summary>
    public event Action<ScoringButtonElement, int>? ButtonClicked;

    /// <summary>The filled star, hidden until this star or a higher one is chosen.</summary>
    public required Image StarFillImage { get; init; }

    /// <summary>Points at the star while the scoring step of the tutorial plays.</summary>
    public TutorialHandElement? TutorialHand { get; init; }

    public int Score { get; private set; }

    public void Initialize(int score)
    {
        _scoreTutorial = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.ScoringTutorial);
        _button = Node.Get<Button>();
        _button?.Clicked -= _onButtonClick;
        _button?.Clicked += _onButtonClick;
        ToggleStar(false);
        Score = score;
        if (TutorialHand is null)
            return;

        TutorialHand.Stop(false);
        if (_scoreTutorial is { IsPlaying: true })
        {
            TutorialHand.Initialize();
            TutorialHand.Node.Active = true;
            TutorialHand.Animate(Node, Vector3.Zero);
        }
    }

    public void OnButtonClick()
    {
        TryProgressTutorial();
        ButtonClicked?.Invoke(this, Score);
    }

    public void TryProgressTutorial()
    {
        if (!PlayerData.Instance.IsTutorialCompleted && _scoreTutorial is { IsPlaying: true })
            TutorialManager.InstanceOrNull?.TryProgressTutorial(TutorialID.ScoringTutorial);
    }

    public void OnClickAnimation()
    {
        _button?.Clicked -= _onButtonClick;
        TutorialHand?.Stop(false);
        ToggleStar(true);
    }

    public void ToggleStar(bool toggle) => StarFillImage.Node.Active = toggle;
}
