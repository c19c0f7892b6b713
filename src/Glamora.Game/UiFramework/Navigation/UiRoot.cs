namespace Glamora.Game.UiFramework.Navigation;

/// <summary>
/// The one tree of screens, kept across scenes: it holds the three managers, the dim background and every view, so that a
/// popup asked for in one scene can still open in the next. A later copy removes itself.
/// </summary>
public sealed class UiRoot : SingletonBehaviour<UiRoot>
{
    protected override void OnAwake() => World.Keep(Node);
}
