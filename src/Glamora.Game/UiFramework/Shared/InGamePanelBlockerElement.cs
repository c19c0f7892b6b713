namespace Glamora.Game.UiFramework.Shared;

/// <summary>Covers the in-level HUD while it is shown, such as while a chest is offered.</summary>
public sealed class InGamePanelBlockerElement : SingletonBehaviour<InGamePanelBlockerElement>
{
    public void Toggle(bool toggle) => Node.Active = toggle;

    protected override void OnAwake() => Node.Active = false;
}
