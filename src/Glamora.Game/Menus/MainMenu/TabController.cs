namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// Shows one page of the main menu at a time. Without stories there is no tab bar: only the first page, the themes, is
/// ever shown, and it takes the bar's room.
/// </summary>
public sealed class TabController : UiComponent
{
    /// <summary>Design units between the pages and the screen's bottom edge while the tab bar is hidden.</summary>
    private const float BarlessBottom = 10f;

    private TabPanel? _currentActivePanel;

    /// <summary>Shows the open page's <see cref="TabPanel.TabsPanelImage"/>.</summary>
    public required Image TabsImage { get; init; }

    /// <summary>In tab order; the first is the themes page.</summary>
    public required IReadOnlyList<TabPanel> Panels { get; init; }

    public required Node TabButtonContainer { get; init; }

    public required UiNode TabPanelsRectTransform { get; init; }

    public TabPanel? CurrentActivePanel => _currentActivePanel;

    /// <summary>Every page among the children, hidden ones too, in tree order: how a scene fills <see cref="Panels"/>.</summary>
    public static IReadOnlyList<TabPanel> GetPanels(Node root) => root.FindAllInChildren<TabPanel>(includeInactive: true);

    public void OpenPanel(TabPanel? panel)
    {
        if (panel is null || panel == _currentActivePanel)
            return;

        _currentActivePanel?.Close();
        _currentActivePanel = panel;
        panel.Open();
        TabsImage.Sprite = panel.TabsPanelImage;
    }

    public void OpenPanelByIndex(int index)
    {
        if (index >= 0 && index < Panels.Count)
            OpenPanel(Panels[index]);
    }

    public void CloseAllTabs()
    {
        foreach (var panel in Panels)
            panel.Close();
        _currentActivePanel = null;
    }

    protected override void OnCreated()
    {
        if (GameConfig.StoryEnabled)
        {
            TabButton.TabSelected += TabButtonOnTabSelected;
            return;
        }

        TabButtonContainer.Active = false;
        SetBottomOffset(TabPanelsRectTransform, BarlessBottom);
    }

    protected override void OnDestroyed() => TabButton.TabSelected -= TabButtonOnTabSelected;

    /// <summary>Moves the rectangle's lower edge to a distance above its lower anchor; its other edges stay.</summary>
    private static void SetBottomOffset(UiNode rect, float bottom)
    {
        var lower = rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;
        var upper = rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot);
        lower.Y = bottom;
        rect.SizeDelta = upper - lower;
        rect.AnchoredPosition = lower + rect.SizeDelta * rect.Pivot;
    }

    private void TabButtonOnTabSelected(TabPanel panel)
    {
        OpenPanel(panel);
        SoundManager.InstanceOrNull?.PlaySimpleSound(OneShotSoundType.TabSwitch);
    }
}
