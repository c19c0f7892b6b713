namespace Glamora.Content.Doll;

/// <summary>
/// Where each part of the body finds its picture in a tile of the skin or outfit atlas. A tile is a map of the whole
/// body, so one tile dresses every shell that an item covers. u runs round a part with its front at the middle, v up it.
/// </summary>
public enum BodyRegion
{
    Torso,
    Pelvis,
    UpperArm,
    ForeArm,
    Thigh,
    Shin,
    Sock,
    Foot,
    Head,
    Hand,
    Neck,
}
