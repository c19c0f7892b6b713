namespace Glamora.Game.UiFramework.Background;

/// <summary>The content types being opened; a blank one stands for the manager's active view.</summary>
public readonly record struct ViewState(string Popup, string Overlay);
