namespace Glamora.Engine.Ui.Pictures;

/// <summary>How a picture with proportions of its own meets a rectangle with others.</summary>
public enum PictureFit
{
    /// <summary>All of it is shown, centred.</summary>
    Contain,

    /// <summary>It fills the rectangle and what hangs over is cut off.</summary>
    Cover,

    Stretch,
}
