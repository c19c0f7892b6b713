/*
 * Starts the real desktop executable as a child process and judges it by its exit code and its
 * output. With no display to open, the runs end by themselves, so they need no window system.
 */
namespace Glamora.Tests.Desktop.Startup;

public sealed class DesktopProgramTests : IDisposable
{
    /// <summary>
    /// Covers both X11 and Wayland, since either one would give the program a display.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    private readonly string _folder = Directory.CreateTempSubdirectory("glamora-desktop-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneSentenceAndChangesNothing()
    {
        var run = Executables.Start("Glamora.Desktop", ["--data-dir", _folder], environment: NoDisplay);

        Assert.Equal(1, run.ExitCode);
        // Empty pieces are dropped so that the final line break does not count as a second line.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("Xvfb", line);
        // .NET starts each line of a stack trace this way, so none may reach the user.
        Assert.DoesNotContain("   at ", run.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    /// <summary>
    /// The last case gives an option that needs a value without one.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--no-such-option", 1, "Usage")]
    [InlineData("--data-dir", 1, "Usage")]
    public void TheOptionsAreExplainedAndAnUnknownOneIsRefused(string option, int exitCode, string shown)
    {
        var run = Executables.Start("Glamora.Desktop", [option], environment: NoDisplay);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(shown, run.Output + run.Errors);
    }
}
