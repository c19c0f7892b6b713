namespace Glamora.Game.Characters.Steering;

/// <summary>How a drag position becomes a direction.</summary>
public enum InputType
{
    /// <summary>From the press position.</summary>
    LocalJoystick,

    /// <summary>From the centre of the screen.</summary>
    ScreenSpace,

    /// <summary>The position as a fraction of the screen.</summary>
    ScaledScreenSpace,
}
