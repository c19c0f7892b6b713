namespace Glamora.Engine.Ui;

/// <summary>Fades, locks or lets presses through a whole tree at once.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;

    internal static bool Locks(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
            {
                return true;
            }
        }

        return false;
    }
}
