namespace Glamora.Game.Foundation.Pooling;

/// <summary>A template and how many copies of it are built at the start.</summary>
public sealed record PooledObject(ObjectType ObjectType, Func<Node> ObjectTemplate, int PoolSize);
