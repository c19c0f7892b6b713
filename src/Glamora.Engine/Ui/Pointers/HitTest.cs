/*
 * Searches the screen canvases from the last drawn to the first, and each canvas's tree depth
 * first, so that the first hit found is the frontmost one. At goes through the canvases and Search
 * recurses through the nodes of one; null from Search means that nothing there takes the hit, and
 * the next canvas gets its turn.
 */
namespace Glamora.Engine.Ui.Pointers;

/// <summary>Finds what a press at a point of the screen lands on.</summary>
public static class HitTest
{
    /// <summary>The frontmost graphic of the screen canvases that takes hits there, leaving out one tree if asked.</summary>
    public static Node? At(Vector2 screenPosition, Node? except = null)
    {
        var canvases = Canvas.InDrawingOrder();
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (canvases[index].Space == CanvasSpace.Screen && Search(canvases[index].Node, screenPosition, except) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 point, Node? except)
    {
        if (!node.Active || node == except)
        {
            return null;
        }

        // Held back until the children have been asked, since they lie in front of their parent.
        Node? own = null;
        for (var index = 0; index < node.Components.Count; index++)
        {
            switch (node.Components[index])
            {
                // These three rule out the node with its whole subtree, even if an earlier
                // component has already set own.
                case Canvas { Enabled: false }:
                case FadeGroup { Enabled: true, TakesHits: false }:
                case Mask { Enabled: true } mask when !mask.Rect.Contains(point):
                    return null;
                case Graphic { Enabled: true, TakesHits: true } graphic when graphic.Covers(point):
                    own = node;
                    break;
            }
        }

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (Search(node.Children[index], point, except) is { } hit)
            {
                return hit;
            }
        }

        return own;
    }
}
