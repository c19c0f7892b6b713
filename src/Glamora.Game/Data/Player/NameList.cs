namespace Glamora.Game.Data.Player;

/// <summary>The names that go with one flag.</summary>
public sealed class NameList(IEnumerable<string> otherList)
{
    public List<string> Names { get; } = [.. otherList];
}
