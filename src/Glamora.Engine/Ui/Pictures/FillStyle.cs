namespace Glamora.Engine.Ui.Pictures;

/// <summary>How a partly filled image is uncovered.</summary>
public enum FillStyle
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
