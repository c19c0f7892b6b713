namespace Glamora.Engine.Ui.Controls;

/// <summary>Raises <see cref="Clicked"/> when a press begins and ends on it.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Runs the listeners as they are now, if the button is usable. One that throws does not stop the rest.</summary>
    public void Click()
    {
        if (!IsUsable)
        {
            return;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
