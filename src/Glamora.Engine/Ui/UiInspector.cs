/*
 * Walks the screen canvases depth first in drawing order and lists what can be seen, multiplying
 * the opacity on the way down. Collect decides whether a node yields a control, a text, both or
 * neither. Whether an item is reachable is found with the hit test and press target that real
 * presses use.
 */
namespace Glamora.Engine.Ui;

/// <summary>Reads the screen as a player sees it, for tests and playtests.</summary>
public static class UiInspector
{
    private const float FaintestVisible = 0.05f;

    /// <summary>The texts and controls of the screen canvases, back to front, without those scrolled or moved out of view.</summary>
    public static List<UiItem> Visible()
    {
        var items = new List<UiItem>();
        foreach (var canvas in Canvas.InDrawingOrder().Where(canvas => canvas.Space == CanvasSpace.Screen).ToList())
        {
            Collect(canvas.Node, 1f, items);
        }

        return items;
    }

    private static void Collect(Node node, float alpha, List<UiItem> items)
    {
        alpha *= UiPainter.OpacityOf(node);
        // This drops the whole subtree, whereas a node that is merely out of view still has its
        // children looked at.
        if (!node.Active || alpha < FaintestVisible)
        {
            return;
        }

        if (node is UiNode rect && IsInView(rect))
        {
            if (Handlers.PressTarget(node) == node && node.Get<Joystick>() is null && IsPressable(node))
            {
                var words = node.FindAllInChildren<Text>().Where(text => IsLegible(text, alpha)).Select(text => text.PlainValue);
                items.Add(new UiItem(node, string.Join(" ", words), rect.ScreenRect, IsControl: true, IsReachable(rect)));
            }

            // Not an alternative to the above: a control's labels also appear as items of their
            // own.
            if (node.Get<Text>() is { } label && IsLegible(label, alpha))
            {
                items.Add(new UiItem(node, label.PlainValue, rect.ScreenRect, IsControl: false, IsReachable(rect)));
            }
        }

        foreach (var child in node.Children)
        {
            Collect(child, alpha, items);
        }
    }

    private static bool IsPressable(Node node) =>
        node.Get<Control>() is not null || node.FindAllInChildren<Graphic>().Any(graphic => graphic is { Enabled: true, TakesHits: true });

    private static bool IsLegible(Text text, float alpha) =>
        text.Enabled && text.Alpha * alpha >= FaintestVisible && !string.IsNullOrWhiteSpace(text.PlainValue);

    private static bool IsInView(UiNode node)
    {
        var area = node.ScreenRect;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            // The centre alone decides, so an item that is partly scrolled out can still count.
            if (above.Get<Mask>() is { Enabled: true } mask && !mask.Rect.Contains(area.Center))
            {
                return false;
            }
        }

        return area.Height >= 2f && new Rect(Vector2.Zero, Display.Size).Contains(area.Center);
    }

    private static bool IsReachable(UiNode node)
    {
        var target = Handlers.PressTarget(node);
        // Targets are compared, not nodes, so a label on a button is reachable when a press at the
        // label's centre goes to that button. A target without a Control counts as usable.
        return target is not null && Handlers.PressTarget(HitTest.At(node.ScreenRect.Center)) == target
            && target.Get<Control>() is not { IsUsable: false };
    }
}
