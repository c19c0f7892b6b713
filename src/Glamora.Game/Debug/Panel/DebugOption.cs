using System.Globalization;
using System.Reflection;

namespace Glamora.Game.Debug.Panel;

/// <summary>
/// One member of an option page as the panel uses it. Every read, write and press is guarded: an option that throws shows
/// its error on its own line and the panel goes on.
/// </summary>
public sealed class DebugOption
{
    private readonly object? _page;
    private readonly PropertyInfo? _property;
    private readonly MethodInfo? _method;

    private DebugOption(object? page, MemberInfo member, DebugOptionAttribute attribute, int order)
    {
        _page = page;
        Group = attribute.Group;
        Label = attribute.Label ?? member.Name;
        Priority = attribute.Priority;
        Order = order;
        if (member is MethodInfo method)
        {
            _method = method;
            Kind = DebugOptionKind.Button;
            return;
        }

        _property = (PropertyInfo)member;
        var type = _property.PropertyType;
        Choices = type.IsEnum ? Enum.GetNames(type) : [];
        Kind = _property.CanWrite && _property.SetMethod!.IsPublic ? KindOf(type) : DebugOptionKind.Line;
    }

    public string Group { get; }

    public string Label { get; }

    public int Priority { get; }

    /// <summary>The member's place in its page, for members of equal priority.</summary>
    public int Order { get; }

    public DebugOptionKind Kind { get; }

    /// <summary>The names of a drop-down's values, in declaration order; empty for other kinds.</summary>
    public IReadOnlyList<string> Choices { get; } = [];

    /// <summary>What the last read, write or press threw, or null when it went well.</summary>
    public string? Error { get; private set; }

    /// <summary>The value as text, in the invariant culture; empty when the read failed (see <see cref="Error"/>).</summary>
    public string Read()
    {
        if (_property is null)
            return "";
        return Guard(() => Format(_property.GetValue(_page))) ?? "";
    }

    /// <summary>Parses the text for the option's kind and writes it. False when the text does not parse or the write threw.</summary>
    public bool Write(string text)
    {
        if (_property is null || Kind is DebugOptionKind.Line or DebugOptionKind.Button)
            return false;
        if (!TryParse(text, out var value))
        {
            Error = $"'{text}' is not a {Kind.ToString().ToLowerInvariant()}";
            return false;
        }

        return Guard(() =>
        {
            _property.SetValue(_page, value);
            return "";
        }) is not null;
    }

    /// <summary>Presses a button. False when it threw.</summary>
    public bool Press() => _method is not null && Guard(() =>
    {
        _method.Invoke(_page, null);
        return "";
    }) is not null;

    /// <summary>The options of a page, by the attributes on its public members. Static members are read from the type.</summary>
    public static List<DebugOption> Of(object page)
    {
        var type = page as Type ?? page.GetType();
        var target = page is Type ? null : page;
        var flags = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly | (target is null ? 0 : BindingFlags.Instance);
        var options = new List<DebugOption>();
        foreach (var member in type.GetMembers(flags))
        {
            if (member is not (PropertyInfo or MethodInfo) || member.GetCustomAttribute<DebugOptionAttribute>() is not { } attribute)
                continue;
            if (member is MethodInfo method && method.GetParameters().Length != 0)
                continue;
            // Accessors and methods share one table in declaration order, so a getter's token places its property.
            var order = member is PropertyInfo property ? property.GetMethod?.MetadataToken ?? 0 : member.MetadataToken;
            options.Add(new DebugOption(target, member, attribute, order));
        }

        return options;
    }

    private static DebugOptionKind KindOf(Type type) => type switch
    {
        _ when type == typeof(bool) => DebugOptionKind.Toggle,
        _ when type.IsEnum => DebugOptionKind.Choice,
        _ when type == typeof(int) || type == typeof(long) => DebugOptionKind.Integer,
        _ when type == typeof(float) || type == typeof(double) => DebugOptionKind.Number,
        _ => DebugOptionKind.Text,
    };

    private static string Format(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "True" : "False",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private bool TryParse(string text, out object? value)
    {
        var type = _property!.PropertyType;
        var invariant = CultureInfo.InvariantCulture;
        value = null;
        switch (Kind)
        {
            case DebugOptionKind.Toggle when bool.TryParse(text, out var flag):
                value = flag;
                return true;
            case DebugOptionKind.Choice when Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice):
                value = choice;
                return true;
            case DebugOptionKind.Integer when long.TryParse(text, NumberStyles.Integer, invariant, out var whole)
                && (type == typeof(long) || whole is >= int.MinValue and <= int.MaxValue):
                value = type == typeof(long) ? whole : (object)(int)whole;
                return true;
            case DebugOptionKind.Number when double.TryParse(text, NumberStyles.Float, invariant, out var real) && double.IsFinite(real):
                value = type == typeof(float) ? (float)real : (object)real;
                return true;
            case DebugOptionKind.Text:
                value = text;
                return true;
            default:
                return false;
        }
    }

    private string? Guard(Func<string> action)
    {
        try
        {
            var result = action();
            Error = null;
            return result;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            Error = inner.Message;
            return null;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            Error = exception.Message;
            return null;
        }
    }
}
