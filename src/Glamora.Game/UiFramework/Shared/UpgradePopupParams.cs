namespace Glamora.Game.UiFramework.Shared;

/// <summary>The request for the upgrade popup.</summary>
public sealed class UpgradePopupParams(string contentType, NavigationType navigationType, bool forceShow, bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage);
