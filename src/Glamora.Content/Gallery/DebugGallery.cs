using Glamora.Content.Screens.Debug;
using Glamora.Game.Debug.Options;
using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Gallery;

/// <summary>The debug panel, open over the shop's wall, listing the game's options and a page with every kind of row.</summary>
public static class DebugGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("debug-panel", static () => Panel(new SamplePage(), 0)),
        new("debug-options", static () => Panel(DebugOptions.Current, 0)),
        new("debug-options-more", static () => Panel(DebugOptions.Current, 3)),
    ];

    /// <param name="skip">Groups left off the top, for a page further down the list.</param>
    private static Node Panel(object page, int skip)
    {
        PlayerData.Instance.CurrencyAmount = 1480;
        var panel = DebugPanelScreen.Build(() => [.. DebugOptionPages.GroupsOf([page]).Skip(skip)]);
        var wall = Widgets.Screen("Page", Screens.Backdrop.Fill());
        panel.Open();
        return new Node("Debug page").With(wall, panel.Node);
    }

    /// <summary>One row of each kind, and one that throws, as a tester would meet them.</summary>
    private sealed class SamplePage
    {
        [DebugOption("Sample")]
        public string Version => "1.22 (16)";

        [DebugOption("Sample", Label = "Coins")]
        public int Coins { get; set; } = 250;

        [DebugOption("Sample", Label = "Music volume")]
        public float Volume { get; set; } = 0.8f;

        [DebugOption("Sample", Label = "Fast walk")]
        public bool FastWalk { get; set; } = true;

        [DebugOption("Sample", Label = "Theme")]
        public Subcategory Theme { get; set; } = Subcategory.None;

        [DebugOption("Sample", Label = "Player name")]
        public string PlayerName { get; set; } = "Mia";

        [DebugOption("Sample", Label = "Server")]
        public string Server => throw new InvalidOperationException("The backend has not answered yet.");

        [DebugOption("Sample", Label = "Give 100 coins")]
        public void Give() => Coins += 100;
    }
}
