namespace Glamora.Content.Screens.Kit;

/// <summary>The colours of every screen and set. Screens take their colours from here and nowhere else.</summary>
public static class Palette
{
    /// <summary>The brand pink: titles and the buttons that are the game's own.</summary>
    public static Swatch Brand { get; } = Of("#ff7cc0", "#f0388f", "#a81c63");

    /// <summary>Counters, and the ink of long text.</summary>
    public static Swatch Ink { get; } = Of("#6a48c9", "#4b2aa0", "#33186f");

    /// <summary>Go and yes.</summary>
    public static Swatch Go { get; } = Of("#8df05c", "#36bf3c", "#1f8530");

    /// <summary>Every other button.</summary>
    public static Swatch Blue { get; } = Of("#5fd0ff", "#2b93f0", "#1a5fb0");

    /// <summary>Stars, tickets and trim.</summary>
    public static Swatch Gold { get; } = Of("#ffe27a", "#ffd23c", "#e8891c");

    /// <summary>The white of cards, edged in lilac.</summary>
    public static Swatch Paper { get; } = Of("#ffffff", "#fff7fb", "#c9b3f2");

    /// <summary>A button that cannot be pressed now.</summary>
    public static Swatch Muted { get; } = Of("#e6def2", "#c4b8d8", "#8f82a8");

    /// <summary>The palest pink of rooms.</summary>
    public static Color Room { get; } = Color.Hex("#fff0f7");

    public static Color Lilac { get; } = Color.Hex("#c5a6fa");

    public static Color Mint { get; } = Color.Hex("#8fe3dc");

    public static Color Blush { get; } = Color.Hex("#ffc2e2");

    public static Color White { get; } = Color.White;

    /// <summary>What shows behind a popup.</summary>
    public static Color Dim { get; } = Color.Hex("#33186f").WithAlpha(0.55f);

    private static Swatch Of(string light, string main, string edge) => new(Color.Hex(light), Color.Hex(main), Color.Hex(edge));
}
