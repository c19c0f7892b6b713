namespace Glamora.Game.Data.Statistics;

/// <summary>Bounds were asked of a kind of value that has none.</summary>
public sealed class CustomStatException(Type type) : Exception($"Given Type: {type.Name} is NOT numerical");
