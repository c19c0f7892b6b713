namespace Glamora.Game.UiFramework.Popups;

/// <summary>For a panel's content type, the popups that must wait while that panel is shown.</summary>
public sealed class PanelBlackListDictionary : Dictionary<string, ListContainer>;
