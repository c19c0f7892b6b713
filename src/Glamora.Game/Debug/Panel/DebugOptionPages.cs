namespace Glamora.Game.Debug.Panel;

/// <summary>The option pages the debug panel lists. A page is an object, or a type for a page of static members.</summary>
public static class DebugOptionPages
{
    private static readonly List<object> Pages = [];

    /// <summary>Raised when a page is added, so that an open panel can show it.</summary>
    public static event Action? Changed;

    /// <summary>Adds a page once; adding it again does nothing.</summary>
    public static void Register(object page)
    {
        if (Pages.Contains(page))
            return;
        Pages.Add(page);
        Changed?.Invoke();
    }

    /// <summary>
    /// Every option of every page, grouped by label. Groups come in the order their first member appears; within a group,
    /// by priority and then in declaration order.
    /// </summary>
    public static IReadOnlyList<DebugOptionGroup> Groups() => GroupsOf(Pages);

    /// <inheritdoc cref="Groups()"/>
    public static IReadOnlyList<DebugOptionGroup> GroupsOf(IEnumerable<object> pages)
    {
        var order = new List<string>();
        var byGroup = new Dictionary<string, List<DebugOption>>();
        foreach (var page in pages)
        {
            var options = DebugOption.Of(page);
            options.Sort((a, b) => a.Order.CompareTo(b.Order));
            foreach (var option in options)
            {
                if (!byGroup.TryGetValue(option.Group, out var list))
                {
                    byGroup[option.Group] = list = [];
                    order.Add(option.Group);
                }

                list.Add(option);
            }
        }

        var groups = new List<DebugOptionGroup>(order.Count);
        foreach (var name in order)
        {
            var list = byGroup[name];
            var ranked = list.Select((option, index) => (option, index))
                .OrderBy(pair => pair.option.Priority).ThenBy(pair => pair.index).Select(pair => pair.option).ToList();
            groups.Add(new DebugOptionGroup(name, ranked));
        }

        return groups;
    }
}
