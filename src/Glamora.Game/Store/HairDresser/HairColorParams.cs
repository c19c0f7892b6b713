namespace Glamora.Game.Store.HairDresser;

/// <summary>Opens the hair colour popup; <see cref="OnClose"/> runs when the player leaves it by its exit button.</summary>
public sealed class HairColorParams(string contentType, Action? onClose, NavigationType navigationType = NavigationType.Queue,
    bool forceShow = false, bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public Action? OnClose { get; } = onClose;
}
