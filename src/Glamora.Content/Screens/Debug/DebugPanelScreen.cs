using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Screens.Debug;

/// <summary>The debug panel: a card over everything, one scrolling column of groups, each a title over its options.</summary>
public static class DebugPanelScreen
{
    /// <summary>Above every popup and overlay, so that it can be used to open them.</summary>
    public const int SortingOrder = 5000;

    private const float Width = 500f;
    private const float ListHeight = 760f;

    /// <param name="groups">The rows to list; every registered page by default.</param>
    public static DebugPanel Build(Func<IReadOnlyList<DebugOptionGroup>>? groups = null)
    {
        var close = Widgets.CloseButton(48f);
        var list = Widgets.ScrollList(Width - 40f, ListHeight, 10f);
        var window = Widgets.Card("Debug", close, list.Rect).Pinned(Place.Centre);
        window.Active = false;
        var screen = Widgets.Screen("Debug panel", SortingOrder, window);
        DebugPanel? panel = null;
        panel = screen.Attach(new DebugPanel
        {
            Window = window,
            Fill = shown => Fill(list, shown, () => panel!.Open()),
            Groups = groups ?? DebugOptionPages.Groups,
        });
        close.Clicked += panel.Close;
        return panel;
    }

    private static void Fill(ScrollView list, IReadOnlyList<DebugOptionGroup> groups, Action refresh)
    {
        foreach (var row in list.Content.Children.ToArray())
        {
            row.SetParent(null);
            row.Destroy();
        }

        foreach (var group in groups)
        {
            list.Content.AddChild(Widgets.Title(group.Name, 26f, Palette.Ink).Rect);
            foreach (var option in group.Options)
                list.Content.AddChild(DebugOptionRow.Build(option, refresh));
        }
    }
}
