namespace Glamora.Game.Foundation.Hardware;

/// <summary>The version of the game.</summary>
public static class ProjectSettingsBuffer
{
    /// <summary>Compared with the backend's minimum version as one number, so it has exactly one point.</summary>
    public const string BundleVersion = "1.22";

    public const string BundleVersionCode = "16";
}
