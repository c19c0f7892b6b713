namespace Glamora.Game.Story;

/// <summary>An item circle of a story's store: it costs nothing and stays usable when the clock runs out.</summary>
public sealed class StoryItemTrigger : ItemTrigger
{
    protected override void OnCreated() => Node.Active = true;

    protected override void OnProgressComplete()
    {
    }
}
