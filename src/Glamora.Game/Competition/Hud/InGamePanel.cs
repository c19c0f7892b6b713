/*
 * Turns the competition's static events into showing, hiding or resetting its parts while it is
 * open. Open removes the old handlers before it adds them, and Close and OnDestroyed take them off
 * through Unsubscribe; only the level-loaded handler outlives Close. The start button appears when
 * the opponents are ready and goes on a click, at the end of the theme selection and when a round
 * starts or ends. The follower badge is animated through its first child's scale, which Open
 * measures once for the reward to grow back to.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The panel over a level. It follows the competition's events, and others show, hide and fill its parts through it.</summary>
public sealed class InGamePanel : PanelView
{
    private const int InterstitialFollowers = 15;

    private bool _followerElementScaleCached;
    private Vector3 _initialFollowerElementScale = Vector3.One;

    public required Text LevelText { get; init; }
    public required Joystick Joystick { get; init; }
    public required Button StartButton { get; init; }

    /// <summary>The podium's score cards.</summary>
    public required OpponentScoresController OpponentScores { get; init; }

    /// <summary>A picture of the profile button, for the podium's photo to fly into.</summary>
    public required Node FakeProfileButton { get; init; }

    public required Node LeftButtonGroup { get; init; }

    /// <summary>The follower badge; its first child is the part that scales.</summary>
    public required FollowerElement FollowerElement { get; init; }

    public required StoryDialoguePanel StoryDialoguePanel { get; init; }
    public required EmojiDeckButtonElement EmojiDeckButtonElement { get; init; }
    public required TextDeckButtonElement TextDeckButtonElement { get; init; }

    private Node FollowerBadge => FollowerElement.Node.Children[0];

    public override void Open(PanelParams panelParams)
    {
        LevelText.Value = $"LEVEL {PlayerData.Instance.PlayerLevel}";
        HideStartButton();
        if (!_followerElementScaleCached)
        {
            // The reward animation shrinks this node to zero, so measuring again at a later Open
            // could catch it in mid-tween and keep that as the badge's full size.
            _initialFollowerElementScale = FollowerBadge.LocalScale;
            _followerElementScaleCached = true;
        }

        // A panel can be opened again without having been closed.
        Unsubscribe();
        // Unsubscribe leaves this handler alone, so it is taken off here to keep it single. It
        // stays after Close, so a closed panel still resets its left buttons and badge when a
        // level loads.
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        StartButton.Clicked += OnStartButtonClicked;
        FakeMultiplayerController.OpponentsReady += ShowStartButton;
        ThemeSelectionController.Ended += HideStartButton;
        TournamentController.RoundStarted += TournamentControllerOnRoundChanged;
        TournamentController.RoundEnded += TournamentControllerOnRoundChanged;
        InputController.JoystickToggled += InputControllerOnJoystickToggled;
        PodiumAnimationSequenceController.PodiumFinished += PodiumOnFinished;
        HomeButtonElement.OnHomeButtonClicked += HomeButtonElementOnClicked;
        PodiumAreaTrigger.PlayerTriggerStatusChanged += PodiumAreaTriggerOnPlayerTriggerStatusChanged;

        base.Open(panelParams);
        InputControllerOnJoystickToggled(false);
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
        Unsubscribe();
    }

    /// <summary>
    /// Unsubscribe calls this too; after it a click no longer starts the theme selection until the
    /// next Open.
    /// </summary>
    public void DisposeElements() => StartButton.Clicked -= OnStartButtonClicked;

    public void ToggleStartButton(bool toggle) => StartButton.Node.Active = toggle;

    public Node GetProfileButtonTransform() => FakeProfileButton;

    public void ToggleFakeProfileButton(bool toggle) => FakeProfileButton.Active = toggle;

    /// <summary>Pops the follower badge up and pays the chest's followers, also when the level ends in the meantime.</summary>
    public void ApplyInterstitialReward()
    {
        FollowerElement.Node.Active = true;
        FollowerBadge.LocalScale = Vector3.Zero;
        // The badge grows for 0.5 s, stays until the second tween begins at 2 s, and is gone at
        // 2.3 s. The count is read and raised when the first tween ends, so 100 followers become
        // 115 then, not at the call.
        FollowerBadge.TweenScale(_initialFollowerElementScale, 0.5f).InRealTime()
            .Finally(() => PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount += InterstitialFollowers);
        FollowerBadge.TweenScale(0f, 0.3f).After(2f).InRealTime().Finally(() => FollowerElement.Node.Active = false);
    }

    public void SetStoryDialoguePanel(Sprite? image, BaseStoryStepBehaviour storyStep, string title)
    {
        StoryDialoguePanel.SetUI(image, storyStep, title);
        // SetTexts is passed as the completion callback, so the texts wait until the dialogue has
        // been toggled.
        StoryDialoguePanel.ToggleDialogue(true, StoryDialoguePanel.SetTexts);
    }

    public void ToggleStoryDialoguePanel(bool toggle, Action? onComplete) => StoryDialoguePanel.ToggleDialogue(toggle, onComplete);

    public void ToggleFade(bool toggle, Action? onComplete, float duration)
    {
        // The left buttons switch at once, without waiting for the fade.
        LeftButtonGroup.Active = !toggle;
        StoryDialoguePanel.ToggleFade(toggle, onComplete, duration);
    }

    public void ToggleStoryDialogueActivity(bool active)
    {
        StoryDialoguePanel.Node.Active = active;
    }

    public void OnLevelInitialized()
    {
        StoryDialoguePanel.ResetFade();
    }

    public void HideDeckButtons()
    {
        EmojiDeckButtonElement.Hide();
        TextDeckButtonElement.Hide();
    }

    public void ShowDeckButtons()
    {
        EmojiDeckButtonElement.Show();
        TextDeckButtonElement.Show();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
    }

    /// <summary>
    /// Removing a handler that is not attached has no effect, so Open, Close and OnDestroyed can
    /// call this in any state. Apart from the button's, these events are static: a handler left
    /// behind would keep the panel in memory and still be called after its destruction.
    /// </summary>
    private void Unsubscribe()
    {
        DisposeElements();
        FakeMultiplayerController.OpponentsReady -= ShowStartButton;
        ThemeSelectionController.Ended -= HideStartButton;
        TournamentController.RoundStarted -= TournamentControllerOnRoundChanged;
        TournamentController.RoundEnded -= TournamentControllerOnRoundChanged;
        InputController.JoystickToggled -= InputControllerOnJoystickToggled;
        PodiumAnimationSequenceController.PodiumFinished -= PodiumOnFinished;
        HomeButtonElement.OnHomeButtonClicked -= HomeButtonElementOnClicked;
        PodiumAreaTrigger.PlayerTriggerStatusChanged -= PodiumAreaTriggerOnPlayerTriggerStatusChanged;
    }

    private void ShowStartButton() => ToggleStartButton(true);

    private void HideStartButton() => ToggleStartButton(false);

    private void OnStartButtonClicked()
    {
        // Hidden before the selection, so that a second click cannot select again.
        HideStartButton();
        ThemeSelectionController.Instance.Select();
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level)
    {
        LeftButtonGroup.Active = true;
        FollowerElement.Node.Active = false;
    }

    private void TournamentControllerOnRoundChanged(StandardLevelInfo info) => HideStartButton();

    private void PodiumOnFinished() => OpponentScores.SetActivity(false);

    private void HomeButtonElementOnClicked()
    {
        // The level still exists here, as HomeButtonElement raises the event before it calls
        // LoadMainMenu.
        StoryDialoguePanel.ResetPanel();
    }

    private void InputControllerOnJoystickToggled(bool toggle)
    {
        if (!toggle)
        {
            Joystick.Release();
        }

        Joystick.Node.Active = toggle;
    }

    private void PodiumAreaTriggerOnPlayerTriggerStatusChanged(bool isIn)
    {
        if (isIn)
        {
            HideDeckButtons();
            // The queue is emptied before the open popup closes, so that no waiting popup can take
            // its place.
            Nav.Popup.EmptyQueue();
            Nav.Popup.Close();
        }
        else if (DeckController.InstanceOrNull?.DecksAvailable() == true)
        {
            // Without a DeckController the condition compares null with true, which is false, and
            // the buttons stay hidden.
            ShowDeckButtons();
        }
    }
}
