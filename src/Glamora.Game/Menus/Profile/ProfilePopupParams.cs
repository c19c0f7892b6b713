namespace Glamora.Game.Menus.Profile;

/// <summary>A request for the profile. Every opener asks through the wait list, with the dim background.</summary>
public sealed class ProfilePopupParams(string contentType, NavigationType navigationType = NavigationType.Queue, bool forceShow = false,
    bool showBackgroundImage = true) : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    /// <summary>The menu opened it by itself.</summary>
    public bool IsForced { get; init; }

    /// <summary>Runs when the popup closes, however it closes.</summary>
    public Action? OnClosed { get; init; }

    /// <summary>The plain request: not forced, nothing to run on closing.</summary>
    public static ProfilePopupParams Plain() => new(GameContentTypes.ProfilePopup);
}
