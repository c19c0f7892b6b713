using System.Runtime.CompilerServices;

namespace Glamora.Game.Backend;

/// <summary>Lets a report <c>await</c> a post; the rest of the report then runs on the frame loop again.</summary>
public static class ExtensionMethods
{
    public static TaskAwaiter<HttpAnswer> GetAwaiter(this HttpPost post) => post.AsTask().GetAwaiter();
}
