namespace Glamora.Game.Characters.Animation;

/// <summary>A component that hears the frame events sent to its node, and ignores the names that it does not know.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(string methodName, object? argument);
}
