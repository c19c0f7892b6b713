namespace Glamora.Engine.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole picture. World positions below it are screen pixels, y up.</summary>
    Screen,

    /// <summary>At its place in the world, read when looking along its +Z, and never hidden: name tags and bubbles.</summary>
    OverScene,

    /// <summary>Likewise, but a surface of the scene that things can stand in front of: floor rings and boards.</summary>
    InScene,
}
