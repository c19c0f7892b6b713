namespace Glamora.Game.Foundation.Updates;

/// <summary>The phases of a frame that <see cref="UpdateController"/> publishes.</summary>
public enum UpdateType
{
    Update = 0,
    FixedUpdate = 1,
    LateUpdate = 2,
}
