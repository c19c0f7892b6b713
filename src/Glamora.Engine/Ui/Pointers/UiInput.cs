/*
 * Replays the queued input in order. Each press, release and wheel turn is hit-tested only when
 * its turn comes, so it sees what the handlers of earlier events changed. Presses, moves and
 * releases feed the one shared gesture, while wheel turns go straight to a handler and other kinds
 * to the focused text field.
 */
namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hands the frame's input to the UI, event by event.</summary>
internal static class UiInput
{
    private static readonly Gesture Finger = new();

    public static void Dispatch()
    {
        var events = InputQueue.Events;
        for (var index = 0; index < events.Count; index++)
        {
            var input = events[index];
            switch (input.Kind)
            {
                case InputEventKind.PointerDown:
                    Press(input.Position);
                    break;
                case InputEventKind.PointerMove:
                    Finger.Move(input.Position);
                    break;
                case InputEventKind.PointerUp:
                    // The gesture first catches up with the place of release, as no move event
                    // need have come before.
                    Finger.Move(input.Position);
                    Finger.Release(HitTest.At(input.Position), input.Position);
                    break;
                case InputEventKind.Wheel:
                    Turn(input.Wheel);
                    break;
                default:
                    Log.Guard(static typed => TextField.Focused?.Type(typed), input);
                    break;
            }
        }
    }

    private static void Press(Vector2 position)
    {
        var hit = HitTest.At(position);
        // Editing ends before the new press is sent. A press that goes to the field's own node
        // keeps it open.
        if (TextField.Focused is { } field && Handlers.PressTarget(hit) != field.Node)
        {
            Log.Guard(field.EndEdit);
        }

        Finger.Press(hit, position);
    }

    private static void Turn(float notches)
    {
        var pointer = new PointerEvent(Pointer.Position, Pointer.Position, new Vector2(0f, notches));
        var target = Handlers.Nearest<IWheelHandler>(HitTest.At(Pointer.Position));
        Handlers.Send<IWheelHandler>(target, pointer, static (to, turn) => to.OnWheel(turn));
    }
}
