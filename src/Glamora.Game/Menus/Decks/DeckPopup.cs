namespace Glamora.Game.Menus.Decks;

/// <summary>
/// A deck: a panel that slides in from the screen's edge with one row per catalogue item, the player's own first in the
/// order she claimed them, then the rest in catalogue order. It slides on real time, so it also works while the round is paused.
/// </summary>
public abstract class DeckPopup : PopupView
{
    private const float SlideInSeconds = 0.3f;
    private const float SlideOutSeconds = 0.5f;

    private bool _closing;

    /// <summary>The parent of the rows.</summary>
    public required UiNode Content { get; init; }

    /// <summary>The panel that slides.</summary>
    public required UiNode Bg { get; init; }

    /// <summary>Where the panel waits, off the screen.</summary>
    public required UiNode StartPoint { get; init; }

    /// <summary>Where the panel stops.</summary>
    public required UiNode LastPoint { get; init; }

    protected InGamePanel? InGamePanel { get; private set; }

    /// <summary>Brings the deck buttons back once an item has been sent; there are none outside a level.</summary>
    public void ShowDeckButtons()
    {
        InGamePanel ??= Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        InGamePanel?.ShowDeckButtons();
    }

    public override void OpeningAnimation()
    {
        _closing = false;
        this.KillTweens();
        Node.KillTweens();
        Bg.KillTweens();
        Node.LocalScale = Vector3.One;
        Bg.Position = StartPoint.Position;
        Bg.TweenPosition(LastPoint.Position, SlideInSeconds).Eased(Ease.OutBack).InRealTime().Then(() =>
        {
            OnOpened();
            SetCloseButtonVisibility(true);
        });
    }

    public override void ClosingAnimation()
    {
        Node.KillTweens();
        Bg.KillTweens();
        Bg.TweenPosition(StartPoint.Position, SlideOutSeconds).Eased(Ease.OutBack).InRealTime().Then(() =>
        {
            if (_closing)
                return;
            _closing = true;
            Node.Active = false;
            OnClosed();
        });
    }

    public override void OnClosed()
    {
        StopAllRoutines();
        base.OnClosed();
    }

    protected override void OnCreated() => InGamePanel = Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
}
