namespace Glamora.Game.Menus.MainMenu;

/// <summary>One tab of the main menu's bar: a press asks for its page, and its caption shows whether that page is open.</summary>
public sealed class TabButton : UiComponent
{
    private Button? _button;

    public static event Action<TabPanel> TabSelected = static _ => { };

    public required TabPanel Panel { get; init; }

    public required Text TabText { get; init; }

    public Color ActiveTextColor { get; init; } = Color.White;

    public Color InactiveTextColor { get; init; } = Color.White;

    protected override void OnCreated()
    {
        _button = Node.Get<Button>();
        if (_button is not null)
            _button.Clicked += OnButtonClicked;
        Panel.Opened += OnPanelOpened;
        Panel.Closed += OnPanelClosed;
    }

    protected override void OnDestroyed()
    {
        if (_button is not null)
            _button.Clicked -= OnButtonClicked;
        Panel.Opened -= OnPanelOpened;
        Panel.Closed -= OnPanelClosed;
    }

    private void OnButtonClicked() => TabSelected(Panel);

    private void OnPanelOpened() => TabText.Color = ActiveTextColor;

    private void OnPanelClosed() => TabText.Color = InactiveTextColor;
}
