namespace Glamora.Game.Characters.Player;

/// <summary>A state of the player's character.</summary>
public abstract class PlayerStateBase : StateBase<PlayerBehaviour>
{
    /// <summary>The joystick counts as pushed beyond this deflection.</summary>
    protected const float DeadZone = 0.01f;

    /// <summary>How near a target counts as being there.</summary>
    protected const float ArrivalDistance = 0.25f;

    private const float AutoWalkDeflection = 0.5f;

    protected Vector2 JoystickDirection => Character.Joystick?.Direction ?? Vector2.Zero;

    /// <summary>One physics step of walking by herself, at half speed.</summary>
    protected void StepTowards(Node target)
    {
        var way = (target.Position - Character.Node.Position).WithY(0);
        var length = way.Length();
        Character.Movement.Move(length < 0.00001f ? Vector3.Zero : way / length * AutoWalkDeflection);
    }
}
