namespace Glamora.Engine.Ui.Pointers;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The first node from this one upwards with a handler of the kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var index = 0; index < node.Components.Count; index++)
            {
                if (node.Components[index] is T && node.Components[index].Enabled)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>The node that a press on this one goes to.</summary>
    public static Node? PressTarget(Node? hit)
    {
        var down = Nearest<IPointerDownHandler>(hit);
        var click = Nearest<IPointerClickHandler>(hit);
        return down is null || (click is not null && click.IsUnder(down)) ? click : down;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (!node.IsAlive() || !node.ActiveInWorld)
        {
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is T handler && node.Components[index].Enabled)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
