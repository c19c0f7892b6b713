namespace Glamora.Game.Store.Rooms;

/// <summary>A side of a room.</summary>
public enum Wall
{
    Forward = 0,
    Right = 1,
    Left = 2,
    Back = 3,
}
