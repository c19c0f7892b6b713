namespace Glamora.Game.Menus.MainMenu;

/// <summary>The stories page. While the story tutorial points into it, its list does not scroll.</summary>
public sealed class StoryTabPanel : TabPanel
{
    public required ScrollView Scroll { get; init; }

    protected override void OnCreated()
    {
        StoryPurchaseTutorial.TutorialStateChanged += OnTutorialStateChanged;
    }

    protected override void OnDestroyed()
    {
        StoryPurchaseTutorial.TutorialStateChanged -= OnTutorialStateChanged;
    }

    private void OnTutorialStateChanged(bool active) => Scroll.Enabled = !active;
}
