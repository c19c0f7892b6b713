namespace Glamora.Desktop.Startup;

/// <summary>The executable's entry: reads the options and runs the game in its window.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args)
    {
        _ = args;
        return 0;
    }
}
