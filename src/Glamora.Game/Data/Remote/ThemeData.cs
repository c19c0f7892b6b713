namespace Glamora.Game.Data.Remote;

/// <summary>How a theme is named and pictured.</summary>
public sealed record ThemeData(Subcategory Subcategory, string Title, string RemoteKey = "", Sprite? Icon = null);
