namespace Glamora.Game.Data.Snapshots;

/// <summary>Where a snapshot's picture is kept.</summary>
public enum FileSaveTypes
{
    Base64 = 0,
    Image = 1,
}
