/*
 * Turns one line of text into a command record. Parse trims the line, splits it at the first space
 * into verb and rest, and lets the verb choose how the rest is read. Malformed arguments end in a
 * FormatException, except that a tap whose rest is not two numbers is taken as a label.
 */
using System.Globalization;

namespace Glamora.Playtest.Driving;

public enum DriveVerb { Wait, Until, TapAt, TapText, Hold, Type, Focus, Ui, Shot, Quit }

/// <summary>One line of <c>drive</c>'s input.</summary>
public sealed record DriveCommand(DriveVerb Verb, string Text = "", float X = 0, float Y = 0, float Seconds = 0, bool On = false)
{
    /// <summary>
    /// Quoted in the unknown-command error, so keep it in step with the verbs that Parse accepts.
    /// </summary>
    public const string Usage =
        "wait SECONDS | until TEXT | tap X Y | tap TEXT | hold KEY SECONDS | type TEXT | focus on|off | ui | shot FILE | quit";

    /// <summary>Reads a line; null for a blank line or a comment (#).</summary>
    /// <exception cref="FormatException">The line is not a command; the message says why.</exception>
    public static DriveCommand? Parse(string line)
    {
        line = line.Trim();
        if (line.Length == 0 || line[0] == '#')
            return null;
        // Only a space ends the verb: a tab after it stays part of the verb, which then matches no
        // command.
        var space = line.IndexOf(' ');
        var verb = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        // The guarded tap must stay before the plain one: "tap 10 20" is a position, while quotes
        // around 10 20 stop it parsing as numbers and make it a label.
        return verb.ToLowerInvariant() switch
        {
            "wait" => new(DriveVerb.Wait, Seconds: ParseSeconds(rest)),
            "until" => new(DriveVerb.Until, Needed(rest, "a text to wait for")),
            "tap" when TwoNumbers(rest) is var (x, y) => new(DriveVerb.TapAt, X: x, Y: y),
            "tap" => new(DriveVerb.TapText, Needed(Unquoted(rest), "a position or a label")),
            "hold" => Hold(rest),
            "type" => new(DriveVerb.Type, Needed(Unquoted(rest), "a text to type")),
            "focus" when rest is "on" or "off" => new(DriveVerb.Focus, On: rest == "on"),
            "focus" => throw new FormatException("focus takes on or off"),
            "ui" => new(DriveVerb.Ui),
            "shot" => new(DriveVerb.Shot, Needed(rest, "a file")),
            "quit" => new(DriveVerb.Quit),
            _ => throw new FormatException($"unknown command '{verb}'; the commands are: {Usage}"),
        };
    }

    private static DriveCommand Hold(string rest)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
            throw new FormatException("hold takes a key and seconds, as in: hold W 1.5");
        return new(DriveVerb.Hold, parts[0], Seconds: ParseSeconds(parts[1]));
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine; NaN fails the comparison with
    /// zero, infinity the finite check.
    /// </summary>
    private static float ParseSeconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && float.IsFinite(seconds)
            ? seconds
            : throw new FormatException($"'{text}' is not a number of seconds");

    private static (float, float)? TwoNumbers(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 2 && Number(parts[0]) is { } x && Number(parts[1]) is { } y ? (x, y) : null;

        static float? Number(string part) =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
    }

    /// <summary>
    /// Strips one outer pair and keeps spaces inside it; a lone quote mark stays. An empty pair
    /// leaves nothing, which Needed then refuses.
    /// </summary>
    private static string Unquoted(string text) =>
        text.Length >= 2 && text[0] == '"' && text[^1] == '"' ? text[1..^1] : text;

    private static string Needed(string text, string what) =>
        text.Length > 0 ? text : throw new FormatException($"the command needs {what}");
}
