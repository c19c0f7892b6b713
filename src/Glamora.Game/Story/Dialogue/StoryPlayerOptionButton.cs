/*
 * Carries one answer from the panel's choice list back to the panel. Initialize fills it and shows
 * either the plain or the rewarded button, both still dead; SetEnabled then wakes them once the
 * whole list is up. A plain click and a finished rewarded video both end in
 * OnPlayerOptionSelected, which hands the stored index to the panel.
 */
namespace Glamora.Game.Story.Dialogue;

/// <summary>One answer of a choice: a plain button, or one taken only after a rewarded video.</summary>
public sealed class StoryPlayerOptionButton : Component, IRewardedSucceed, IRewardedElementToggler, IRewardedClicked
{
    private StoryDialoguePanel? _panel;
    private int _buttonIndex;

    public required Button Button { get; init; }
    public required Button RewardedButton { get; init; }
    public required Text Text { get; init; }
    public required Text RewardedText { get; init; }

    /// <summary>The button shows and hides its rewarded part itself, so this is never raised.</summary>
    public event Action<bool>? ToggleRewardedElement
    {
        add { }
        remove { }
    }

    public int ButtonIndex => _buttonIndex;

    public bool IsRewarded { get; private set; }

    public void Initialize(StoryDialoguePanel panel, int buttonIndex, PlayerOption option)
    {
        IsRewarded = option.IsRewarded;
        if (option.IsRewarded)
        {
            Node.Get<RewardedButtonBehaviour>()?.SetReason(option.RewardedReason);
        }

        Button.Interactable = false;
        RewardedButton.Interactable = false;
        Button.Node.Active = !option.IsRewarded;
        RewardedButton.Node.Active = option.IsRewarded;
        Text.Value = option.Option;
        RewardedText.Value = option.Option;
        _panel = panel;
        _buttonIndex = buttonIndex;
    }

    /// <summary>
    /// Removing the handler before adding it keeps one subscription however often this is called.
    /// The rewarded button gets no choice handler, because its answer counts only at
    /// OnRewardedSucceed.
    /// </summary>
    public void SetEnabled()
    {
        Button.Interactable = true;
        RewardedButton.Interactable = true;
        Button.Clicked -= OnPlayerOptionSelected;
        Button.Clicked += OnPlayerOptionSelected;
    }

    public void OnPlayerOptionSelected()
    {
        HapticController.InstanceOrNull?.StartSoftHaptic();
        _panel?.OnPlayerOptionSelected(_buttonIndex);
        Dispose();
    }

    public void OnRewardedClicked() => HapticController.InstanceOrNull?.StartSoftHaptic();

    public void OnRewardedSucceed() => OnPlayerOptionSelected();

    protected override void OnDestroyed() => Dispose();

    /// <summary>
    /// Runs after a choice and again on destruction; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    private void Dispose() => Button.Clicked -= OnPlayerOptionSelected;
}
