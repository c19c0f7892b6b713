using System.Globalization;

namespace Glamora.Content.Doll;

/// <summary>Numbers in SVG are written with a point, whatever the machine's culture.</summary>
internal static class Invariant
{
    public static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
