namespace Glamora.Engine.Ui;

/// <summary>A component that lives on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public UiNode Rect => (UiNode)Node;

    protected override Node CreateOwnNode() => new UiNode(GetType().Name);
}
