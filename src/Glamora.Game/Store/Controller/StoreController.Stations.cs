/*
 * Looks up the makeup chair when Initialize calls FindStations, before any department starts;
 * MakeupChair is null until then.
 */
namespace Glamora.Game.Store.Controller;

public sealed partial class StoreController
{
    public required HairDresserTriggerBehaviour HairDresserTrigger { get; init; }

    public MakeupChairBehaviour? MakeupChair { get; private set; }

    partial void FindStations() => MakeupChair = Node.FindInChildren<MakeupChairBehaviour>(includeInactive: true);
}
