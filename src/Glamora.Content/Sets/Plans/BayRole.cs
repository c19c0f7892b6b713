namespace Glamora.Content.Sets.Plans;

/// <summary>What a bay of the store holds.</summary>
public enum BayRole
{
    Department,

    /// <summary>The department that goes first with the head slot when the level keeps the hair salon near it.</summary>
    HeadDepartment,

    Premium,

    /// <summary>No racks: room for the styling stations.</summary>
    Lounge,
}
