/*
 * Sends its name and one payload to each IAnimationEventHandler found through the receiver, with
 * EventType choosing which of the three stored values travels.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>A named message that a clip sends when it passes a frame.</summary>
public sealed class TransformAnimationEvent
{
    public required string MethodName { get; init; }
    public required int Frame { get; init; }
    public TransformAnimationEventType EventType { get; init; }
    public string? StringValue { get; init; }
    public float FloatValue { get; init; }
    public object? Data { get; init; }

    public void FireEvent(Node? eventReceiver)
    {
        // A receiver that is gone and a type number outside the enum both end the call quietly, so
        // the fallback arm below serves Data alone.
        if (!eventReceiver.IsAlive() || !Enum.IsDefined(EventType))
            return;

        var argument = EventType switch
        {
            TransformAnimationEventType.String => StringValue,
            TransformAnimationEventType.Float => FloatValue,
            _ => Data,
        };
        foreach (var handler in eventReceiver.GetAll<IAnimationEventHandler>())
            handler.OnAnimationEvent(MethodName, argument);
    }
}
