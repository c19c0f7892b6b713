namespace Glamora.Game.Menus.MainMenu;

/// <summary>The stories page. While the story tutorial points into it, its list does not scroll.</summary>
public sealed class StoryTabPanel : TabPanel
{
    public required ScrollView Scroll { get; init; }

    protected override void OnCreated()
    {
#if PODIUM
        StoryPurchaseTutorial.TutorialStateChanged += OnTutorialStateChanged;
#endif
    }

    protected override void OnDestroyed()
    {
#if PODIUM
        StoryPurchaseTutorial.TutorialStateChanged -= OnTutorialStateChanged;
#endif
    }

#if PODIUM
    private void OnTutorialStateChanged(bool active) => Scroll.Enabled = !active;
#endif
}
