namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The hand on the story tab: once the menu is quiet, after the player has seen her profile and with stars enough for a
/// story, it pulses in place with the tab's caption until she opens the tab. Shown until the first time she does.
/// </summary>
public sealed class StoryTabTapTutorial : TutorialHandElement
{
    private const float PulseFrom = 1f;
    private const float PulseTo = 1.5f;
    private const float PulseSeconds = 1f;

    /// <summary>The fewest stars that open a story.</summary>
    private const int StarsForAStory = 5;

    private Routine? _tutorialRoutine;

    public required StoryTabPanel StoryTabPanel { get; init; }

    /// <summary>Shown while the hint is; may be empty.</summary>
    public Node? CutoutMask { get; init; }

    public required Node TabText { get; init; }

    public override void Stop(bool setActive)
    {
        base.Stop(setActive);
        CutoutMask?.Active = false;
        TabText.LocalScale = Vector3.One;
    }

    protected override void OnEnabled()
    {
        _tutorialRoutine?.Stop();
        _tutorialRoutine = StartRoutine(Hint());
    }

    protected override void OnHandDisabled()
    {
        Stop(false);
        _tutorialRoutine?.Stop();
        _tutorialRoutine = null;
    }

    protected override void OnDestroyed()
    {
        StoryTabPanel.Opened -= StoryTabPanelOnOpened;
        base.OnDestroyed();
    }

    protected override Tween AnimationTween() =>
        Tween.To(() => PulseFrom, PulseTo, PulseSeconds, scale =>
        {
            HandObject.LocalScale = new Vector3(scale);
            TabText.LocalScale = new Vector3(scale);
        }).Forever(LoopMode.PingPong).For(this);

    /// <summary>The hand stays where the menu places it.</summary>
    protected override void SetHandPosition(Node target)
    {
    }

    private static bool MenuIsQuiet() =>
        PlayerData.Instance.ProfilePopupOpened
        && Nav.Popup.ActiveView is null
        && Nav.Overlay.ActiveView is null
        && Nav.Popup.IsQueueStackEmpty;

    private IEnumerator<Wait> Hint()
    {
        yield return Wait.FixedStep;
        yield return Wait.Until(MenuIsQuiet);
        if (PlayerData.Instance.StoryTabTapped || PlayerData.Instance.StarAmount < StarsForAStory)
            yield break;

        StoryTabPanel.Opened -= StoryTabPanelOnOpened;
        StoryTabPanel.Opened += StoryTabPanelOnOpened;
        Animate(Node, Vector3.Zero);
        CutoutMask?.Active = true;
    }

    private void StoryTabPanelOnOpened()
    {
        StoryTabPanel.Opened -= StoryTabPanelOnOpened;
        PlayerData.Instance.StoryTabTapped = true;
        Stop(false);
    }
}
