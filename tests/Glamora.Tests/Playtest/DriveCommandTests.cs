/*
 * Checks how DriveCommand.Parse turns one line of text into a command. A good line gives a command
 * with its verb and arguments, a blank line or a note gives null, and a malformed line throws a
 * FormatException whose message names the trouble.
 */
using Glamora.Playtest.Driving;

namespace Glamora.Tests.Playtest;

public class DriveCommandTests
{
    /// <summary>
    /// A tap is read as a point only when it has two bare numbers. Quotes make "10 20" a label, and
    /// "Level 3" is one because its first word is no number. Outer spaces are dropped, and "UI"
    /// shows that a verb may be in capitals.
    /// </summary>
    [Theory]
    [InlineData("wait 1.5", DriveVerb.Wait, "", 0, 0, 1.5f)]
    [InlineData("  until Ready to play ", DriveVerb.Until, "Ready to play", 0, 0, 0)]
    [InlineData("tap 270 480.5", DriveVerb.TapAt, "", 270, 480.5f, 0)]
    [InlineData("tap Play", DriveVerb.TapText, "Play", 0, 0, 0)]
    [InlineData("tap \"10 20\"", DriveVerb.TapText, "10 20", 0, 0, 0)]
    [InlineData("tap Level 3", DriveVerb.TapText, "Level 3", 0, 0, 0)]
    [InlineData("hold w 2", DriveVerb.Hold, "w", 0, 0, 2)]
    [InlineData("type Zoë Q", DriveVerb.Type, "Zoë Q", 0, 0, 0)]
    [InlineData("shot out/one.png", DriveVerb.Shot, "out/one.png", 0, 0, 0)]
    [InlineData("UI", DriveVerb.Ui, "", 0, 0, 0)]
    [InlineData("quit", DriveVerb.Quit, "", 0, 0, 0)]
    public void ALineIsReadAsItsCommand(string line, DriveVerb verb, string text, float x, float y, float seconds)
    {
        Assert.Equal(new DriveCommand(verb, text, x, y, seconds), DriveCommand.Parse(line));
    }

    [Theory]
    [InlineData("focus on", true)]
    [InlineData("focus off", false)]
    public void FocusTakesOnOrOff(string line, bool on) => Assert.Equal(on, DriveCommand.Parse(line)!.On);

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("# a note")]
    public void BlankLinesAndNotesAreNoCommand(string line) => Assert.Null(DriveCommand.Parse(line));

    /// <summary>
    /// NaN needs its own case: it compares false with every number, so a test for less than zero
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("jump", "unknown command")]
    [InlineData("wait", "seconds")]
    [InlineData("wait -1", "seconds")]
    [InlineData("wait soon", "seconds")]
    [InlineData("wait NaN", "seconds")]
    [InlineData("until", "text")]
    [InlineData("tap", "label")]
    [InlineData("hold W", "hold takes")]
    [InlineData("focus maybe", "on or off")]
    [InlineData("shot", "file")]
    public void AMalformedLineSaysWhatIsWrong(string line, string told)
    {
        Assert.Contains(told, Assert.Throws<FormatException>(() => DriveCommand.Parse(line)).Message);
    }
}
