namespace Glamora.Content.Sets.Plans;

/// <summary>One walled bay of the store: a department, the premium department or a lounge for the stations.</summary>
public sealed record BayPlan(Area Area, BayRole Role, params IReadOnlyList<Opening> Openings)
{
    /// <summary>Where its sign stands, from the bay's centre; it faces the store camera.</summary>
    public Vector3 SignOffset { get; init; } = new(0f, 3.7f, 5.2f);
}
