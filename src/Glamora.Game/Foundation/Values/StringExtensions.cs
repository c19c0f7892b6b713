/*
 * Wraps string.IsNullOrWhiteSpace as an extension; after false, the compiler treats the text as
 * non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glamora.Game.Foundation.Values;

/// <summary>Helpers for text.</summary>
public static class StringExtensions
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
}
