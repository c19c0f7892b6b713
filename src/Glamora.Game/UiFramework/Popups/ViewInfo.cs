namespace Glamora.Game.UiFramework.Popups;

/// <summary>One entry of the popup wait list: a request to open, or to reopen a popup with its last request.</summary>
public sealed class ViewInfo
{
    public PopupParams? Params { get; set; }

    public bool Restore { get; set; }

    public object? RestoreArgs { get; set; }

    public static ViewInfo CreateOpenInfo(PopupParams popupParams) => new() { Params = popupParams };

    /// <summary>Without params when that popup has never been opened.</summary>
    public static ViewInfo CreateRestoreInfo(string contentType, object? restoreArgs) => new()
    {
        Params = Nav.Popup.Definitions.TryGetValue(contentType, out var view) ? view.Params as PopupParams : null,
        Restore = true,
        RestoreArgs = restoreArgs,
    };
}
