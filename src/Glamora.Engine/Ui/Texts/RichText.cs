/*
 * Turns tagged text into a flat list of characters that each carry a complete style, so that
 * layout and drawing need not know about tags. Parse scans the text once and keeps a list of the
 * open tags, from which it works out the style afresh after each tag. Strip runs the same parse
 * and keeps only the characters, so both agree on what a tag is.
 */
using System.Globalization;

namespace Glamora.Engine.Ui.Texts;

/// <summary>Reads the tags b, u, color, size, br and link. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#ff3b4e",
        ["green"] = "#36bf3c",
        ["blue"] = "#2b93f0",
        ["yellow"] = "#ffd23c",
        ["orange"] = "#ff8a1c",
        ["purple"] = "#a04be0",
        ["white"] = "#ffffff",
        ["black"] = "#000000",
    };

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var characters = new List<StyledCharacter>();
        Parse(text, bold: false, fontSize: 1f, characters);
        return string.Concat(characters.Select(character => character.Value));
    }

    internal static void Parse(string text, bool bold, float fontSize, List<StyledCharacter> characters)
    {
        var plain = new TextStyle(bold, Underline: false, Scale: 1f, Color: null, Link: null);
        var style = plain;
        List<(string Name, string Argument)>? open = null;
        for (var index = 0; index < text.Length; index++)
        {
            if (!TryReadTag(text, index, out var name, out var argument, out var end))
            {
                characters.Add(new StyledCharacter(text[index], style));
                continue;
            }

            // The loop's own step then moves past the closing bracket.
            index = end;
            open ??= [];
            if (name == "br")
            {
                characters.Add(new StyledCharacter('\n', style));
            }
            else if (name[0] == '/')
            {
                Close(open, name[1..]);
            }
            else
            {
                open.Add((name, argument));
            }

            // Rebuilt from plain, because closing a tag must bring back what the remaining ones
            // set: with red and then blue open, closing color drops blue and red shows again.
            style = plain;
            foreach (var tag in open)
            {
                style = Apply(style, tag.Name, tag.Argument, fontSize);
            }
        }
    }

    private static void Close(List<(string Name, string Argument)> open, string name)
    {
        // The latest tag of that name goes, wherever it stands, so tags may close in any order. A
        // closing tag without a partner changes nothing, yet is still left out of the text.
        var last = open.FindLastIndex(tag => tag.Name == name);
        if (last >= 0)
        {
            open.RemoveAt(last);
        }
    }

    private static bool TryReadTag(string text, int start, out string name, out string argument, out int end)
    {
        name = argument = "";
        end = text[start] == '<' ? text.IndexOf('>', start) : -1;
        if (end < 0)
        {
            return false;
        }

        var parts = text[(start + 1)..end].Split('=', 2);
        // A trailing slash is dropped, so br/ reads as br; a leading one stays and tells Parse
        // that the tag closes.
        name = parts[0].Trim().TrimEnd('/').ToLowerInvariant();
        argument = parts.Length > 1 ? parts[1].Trim(' ', '"', '\'') : "";
        // An empty name fails here, which is why Parse can read name[0].
        return name.TrimStart('/') is "b" or "u" or "color" or "size" or "br" or "link";
    }

    private static TextStyle Apply(TextStyle style, string name, string argument, float fontSize) => name switch
    {
        "b" => style with { Bold = true },
        "u" => style with { Underline = true },
        "color" => style with { Color = ReadColor(argument) ?? style.Color },
        "size" => style with { Scale = ReadScale(argument, fontSize) ?? style.Scale },
        "link" => style with { Link = argument },
        _ => style,
    };

    private static Color? ReadColor(string argument) =>
        Color.TryParseHex(NamedColors.GetValueOrDefault(argument, argument), out var color) ? color : null;

    /// <summary>
    /// At a font size of 24, 36 gives 1.5, 50% gives 0.5, +12 gives 1.5 and -20% gives 0.8. Signed
    /// sizes are relative to the text's font size, not to an enclosing size tag.
    /// </summary>
    private static float? ReadScale(string argument, float fontSize)
    {
        if (!float.TryParse(argument.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        var scale = argument.EndsWith('%') ? number / 100f : number / fontSize;
        // An empty argument has already failed to parse, so argument[0] exists.
        return MathF.Max(0.1f, argument[0] is '+' or '-' ? 1f + scale : scale);
    }
}
