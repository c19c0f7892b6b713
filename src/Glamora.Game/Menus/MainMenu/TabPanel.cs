namespace Glamora.Game.Menus.MainMenu;

/// <summary>One page of the main menu's tab bar. Opening it scrolls its list back to the top.</summary>
public class TabPanel : UiComponent
{
    private ScrollView? _scrollView;

    public event Action Opened = static () => { };

    public event Action Closed = static () => { };

    /// <summary>The tab bar's look while this page is shown.</summary>
    public Sprite? TabsPanelImage { get; init; }

    public virtual void Open()
    {
        _scrollView ??= Node.FindInChildren<ScrollView>(includeInactive: true);
        Node.Active = true;
        if (_scrollView is not null)
            _scrollView.VerticalPosition = 1f;
        Opened();
    }

    public virtual void Close()
    {
        Node.Active = false;
        Closed();
    }
}
