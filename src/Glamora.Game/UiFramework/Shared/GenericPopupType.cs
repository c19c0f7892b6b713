namespace Glamora.Game.UiFramework.Shared;

/// <summary>The buttons of a message popup.</summary>
public enum GenericPopupType
{
    YesNo = 0,
    Okay = 1,
}
