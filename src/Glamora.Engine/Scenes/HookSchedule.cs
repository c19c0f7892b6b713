namespace Glamora.Engine.Scenes;

/// <summary>The enabled components, in the order in which they were enabled.</summary>
internal static class HookSchedule
{
    private static readonly List<Component> Scheduled = [];

    public static void Add(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        Scheduled.Add(component);
    }

    /// <summary>Also starts whatever the start hooks themselves enable.</summary>
    public static void RunStartHooks()
    {
        Scheduled.RemoveAll(static c => !(c.IsScheduled = c.IsActiveAndEnabled));
        for (var i = 0; i < Scheduled.Count; i++)
            Scheduled[i].StartIfDue();
    }

    public static void Run(Hook hook)
    {
        for (int i = 0, count = Scheduled.Count; i < count; i++)
        {
            if (Scheduled[i].IsTicking)
                Scheduled[i].Run(hook);
        }
    }

    /// <summary>A notice from the host goes to every component on an active node, enabled or not.</summary>
    public static void Broadcast(Hook hook)
    {
        foreach (var component in World.FindAll<Component>())
            component.Run(hook);
    }
}
