namespace Glamora.Engine.Ui.Layouts;

/// <summary>Places the active children of its node, once a frame.</summary>
public abstract class Arrangement : UiComponent
{
    public Insets Padding { get; set; }

    /// <summary>The node takes the size of what it holds.</summary>
    public bool SizesItself { get; set; }

    /// <summary>Arranges a whole tree now, innermost first, so that sizes and positions can be read.</summary>
    public static void LayOut(Node node)
    {
        var children = node.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].Active)
            {
                LayOut(children[index]);
            }
        }

        var components = node.Components;
        for (var index = 0; index < components.Count; index++)
        {
            switch (components[index])
            {
                case Text { SizesItself: true } text:
                    text.LayOut();
                    break;
                case Arrangement { Enabled: true } arrangement:
                    arrangement.Arrange();
                    break;
            }
        }
    }

    protected abstract void Arrange();

    protected UiNode? ArrangedChild(int index) => Node.Children[index] is UiNode { Active: true, IsLoose: false } child ? child : null;
}
