/*
 * Two groups of helpers: the first three methods work on the type argument, the others on the
 * input's runtime type, so they also accept a value typed as plain Enum.
 */
namespace Glamora.Game.Foundation.Values;

/// <summary>Lists, picks and parses the members of enumerations.</summary>
public static class EnumHelper
{
    public static List<T> GetEnumList<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>
    /// The predicate is a preference, as in GetRandomElement.
    /// </summary>
    public static T GetRandom<T>(Predicate<T>? predicate = null)
        where T : struct, Enum => GetEnumList<T>().GetRandomElement(predicate);

    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static IEnumerable<T> GetValues<T>(T input)
        where T : Enum => Where(input, _ => true);

    /// <summary>
    /// A member with value 0 is always included, since HasFlag is true for it.
    /// </summary>
    public static IEnumerable<T> GetFlags<T>(T input)
        where T : Enum => Where(input, member => input.HasFlag(member));

    /// <summary>
    /// Values of different enumerations share nothing, so the result is empty.
    /// </summary>
    public static IEnumerable<T> GetMutual<T>(T input, T target)
        where T : Enum => input.GetType() == target.GetType() ? GetFlags(input).Intersect(GetFlags(target)) : [];

    public static IEnumerable<T> Where<T>(T input, Func<T, bool> types)
        where T : Enum => Enum.GetValues(input.GetType()).Cast<T>().Where(types);
}
