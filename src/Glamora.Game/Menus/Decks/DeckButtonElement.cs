namespace Glamora.Game.Menus.Decks;

/// <summary>A HUD button that opens a deck. It hides when the round ends and while she is in the cabinet.</summary>
public abstract class DeckButtonElement : UiComponent
{
    private readonly Action _hide;
    private readonly Action<bool> _onCabinetAction;

    protected DeckButtonElement()
    {
        _hide = Hide;
        _onCabinetAction = OnCabinetAction;
    }

    public required Button Button { get; init; }

    /// <summary>The popup that the button opens, found by its content type when the button is created.</summary>
    public DeckPopup? DeckPopup { get; protected set; }

    /// <summary>Shows the button in a standard level past the tutorial while the decks are switched on; otherwise leaves it as it is.</summary>
    public virtual void Show()
    {
        if (GameConfig.DeckEnabled && PlayerData.Instance.IsTutorialCompleted && GameController.InstanceOrNull?.IsCurrentLevel<StandardLevelBehaviour>() == true)
            Node.Active = true;
    }

    public virtual void Hide() => Node.Active = false;

    public virtual void OpenDeck()
    {
    }

    protected override void OnCreated()
    {
        Button.Clicked += OpenDeck;
        PodiumAnimationSequenceController.PodiumFinished += _hide;
        PodiumGateTrigger.RoundEnded += _hide;
        RemainingTimeElement.TimerEnded += _hide;
        CabinetButtonElement.OnCabinetAction += _onCabinetAction;
    }

    protected override void OnDestroyed()
    {
        Button.Clicked -= OpenDeck;
        PodiumAnimationSequenceController.PodiumFinished -= _hide;
        PodiumGateTrigger.RoundEnded -= _hide;
        RemainingTimeElement.TimerEnded -= _hide;
        CabinetButtonElement.OnCabinetAction -= _onCabinetAction;
    }

    private void OnCabinetAction(bool entering)
    {
        if (entering)
            Hide();
        else
            Show();
    }
}
