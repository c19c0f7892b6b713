namespace Glamora.Game.UiFramework.Popups;

/// <summary>A request for a popup. Two requests are equal when their content types are.</summary>
public class PopupParams : ContentParams, IEquatable<PopupParams>
{
    // The background flag is part of every caller's signature; the dim background reads the manager's lists instead.
    public PopupParams(string contentType, NavigationType navigationType = NavigationType.Queue, bool forceShow = false,
        bool showBackgroundImage = true)
        : base(contentType)
    {
        _ = showBackgroundImage;
        NavigationType = navigationType;
        ForceShow = forceShow;
    }

    public NavigationType NavigationType { get; set; }

    /// <summary>Opens even while the active panel blacklists it.</summary>
    public bool ForceShow { get; set; }

    /// <summary>Written by the manager when the popup opens.</summary>
    public int SortingOrder { get; set; }

    public bool Equals(PopupParams? other) => ReferenceEquals(this, other) || (other is not null && ContentType == other.ContentType);

    public override bool Equals(object? obj) => obj is not null && obj.GetType() == GetType() && Equals((PopupParams)obj);

    public override int GetHashCode() => ContentType.GetHashCode(StringComparison.Ordinal);
}
