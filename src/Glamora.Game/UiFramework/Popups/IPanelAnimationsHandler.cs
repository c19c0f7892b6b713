namespace Glamora.Game.UiFramework.Popups;

/// <summary>A panel whose own animations popups wait for.</summary>
public interface IPanelAnimationsHandler
{
    event Action<bool>? AllAnimationsFinished;

    bool IsAnimationsFinished();
}
