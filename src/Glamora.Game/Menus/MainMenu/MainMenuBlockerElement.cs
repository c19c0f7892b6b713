namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// A full-screen cover that keeps the menu from taking touches while a level loads or a forced popup is about to open.
/// It lives in the kept screens, so that the end of a level can show it before the next stage loads.
/// </summary>
public sealed class MainMenuBlockerElement : SingletonBehaviour<MainMenuBlockerElement>
{
    public bool IsShown => Node.Active;

    public void Toggle(bool toggle) => Node.Active = toggle;

    protected override void OnAwake()
    {
        Node.Active = false;

        // A stage that follows another without the menu shows the cover; nothing in the level would lift it.
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
    }

    protected override void OnDestroyed() => LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;

    private void LevelBehaviourOnLoaded(LevelBehaviour level) => Toggle(false);
}
