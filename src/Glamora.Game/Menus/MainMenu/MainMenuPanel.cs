namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// The panel of the "MainMenu" scene: the tab pages, with the themes first, and the follower counter. Each time it is
/// shown it tells <see cref="Opened"/>, one fixed step later, so that what the scene's other parts set up comes first.
/// </summary>
public sealed class MainMenuPanel : PanelView
{
    private static readonly Vector3 FollowerPunch = new(0.5f);

    /// <summary>The loading screen, the menu, the home button and the game controller wait for this.</summary>
    public static new event Action Opened = static () => { };

    public required TabController TabController { get; init; }

    public required FollowerElement FollowerElement { get; init; }

    public required ThemesTabPanel ThemesTabPanel { get; init; }

    public override void Open(PanelParams panelParams)
    {
        base.Open(panelParams);
        TabController.OpenPanelByIndex(0);
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.InMainMenu, true);
    }

    public override void Close()
    {
        MainMenuBlockerElement.InstanceOrNull?.Toggle(false);
        base.Close();
        TabController.CloseAllTabs();
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.InMainMenu, false);
    }

    /// <summary>Bound to the counter's press.</summary>
    public void AnimateFollowerElement() =>
        FollowerElement.Node.TweenPunchScale(FollowerPunch, 0.3f, frequency: 10, rebound: 1f);

    protected override void OnEnabled() => CoroutineController.DoAfterFixedUpdate(static () => Opened());
}
