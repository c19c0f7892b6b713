using System.Reflection;
using System.Runtime.Loader;
using Newtonsoft.Json;

namespace Glamora.Tests.Game.Backend;

/// <summary>
/// Runs a start of the game in an engine of its own, as a new process would: fresh static state, reading the
/// preferences that an earlier start left.
/// </summary>
public static class FreshEngine
{
    /// <summary>Calls <c>public static string Name(string)</c> of the given type in a fresh load context.</summary>
    public static string Run(Type type, string method, string argument)
    {
        var context = new Context();
        var tests = context.LoadFromAssemblyName(type.Assembly.GetName());
        var fresh = tests.GetType(type.FullName!)!.GetMethod(method)!;
        try
        {
            return (string)fresh.Invoke(null, [argument])!;
        }
        catch (TargetInvocationException error)
        {
            throw error.InnerException!;
        }
    }

    /// <summary>Starts this copy's engine as the test world does, with the stored preferences in place.</summary>
    public static List<string> Start(string preferences)
    {
        var exceptions = new List<string>();
        Log.Written += (kind, text) =>
        {
            if (kind == LogKind.Exception)
                exceptions.Add(text);
        };
        Clock.Calendar = new HandCalendar(new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero));
        App.Start(Path.GetTempPath());
        foreach (var (key, value) in JsonConvert.DeserializeObject<Dictionary<string, object>>(preferences) ?? [])
        {
            switch (value)
            {
                case long number: Preferences.SetLong(key, number); break;
                case double number: Preferences.SetFloat(key, (float)number); break;
                default: Preferences.SetString(key, value?.ToString()); break;
            }
        }

        return exceptions;
    }

    public static string SavedPreferences() =>
        JsonConvert.SerializeObject(Preferences.Keys.ToDictionary(key => key, key => Preferences.GetRaw(key)));

    private sealed class Context : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Glamora", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
