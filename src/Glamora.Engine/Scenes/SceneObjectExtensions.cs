using System.Diagnostics.CodeAnalysis;

namespace Glamora.Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>The test to use in place of a null test, which does not see destruction.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? item) where T : SceneObject => item.IsAlive() ? item : null;
}
