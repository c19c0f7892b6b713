namespace Glamora.Game.Foundation.Hardware;

/// <summary>What the build machine knew about this build; shown in the debug options.</summary>
public static class JenkinsBuffer
{
    public const string ItemName = "GlamoraAndroid";
    public const string BuildNumber = "884";
    public const string BuildParameters = "Is Debug Mode: false,Is Log Mode: false,Is Local Mode: false,Is App Bundle: True";
}
