using Glamora.Content.Scenes.Levels;
using Glamora.Content.Screens.Tutorial;
using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Scenes.Tutorial;

/// <summary>
/// The first game: a level in a small store that sells tops alone, the player already dressed in the theme for the rest,
/// against one rival, with the tutorial's hints, overlays and floor arrow. After its podium the game goes to the menu.
/// </summary>
public static class TutorialScene
{
    public const string Name = "Tutorial";

    /// <summary>The slot of the tutorial's one store: what the player shops for, and what the first hint points her to.</summary>
    public const OutfitSlotType Slot = OutfitSlotType.UpperBody;

    /// <summary>
    /// Higher and further back than a tournament's store, so that she stands in the lower part of the picture and a new
    /// player sees the walkway and the floor arrow ahead of her, not her hat in the middle of the screen.
    /// </summary>
    private static readonly StoreFraming Framing = new(new Vector3(0f, 6.2f, -4.2f), new Vector3(0f, 0f, 3f), 60f);

    public static Node Build() => new LevelScene
    {
        Name = Name,
        Plan = TutorialPlan.Plan,
        Framing = Framing,
        OpponentCount = 1,
        TutorialSlot = Slot,
        SelectionParams = new ThemeSelectionParamsSO { FillOutfits = true, EndDelay = 0.3f },
        TutorialManagerID = TutorialLevelTutorial.ManagerID,
        TutorialSteps = () => TutorialLevelTutorial.Steps(teachCabinet: World.Find<CabinetButtonElement>(includeInactive: true) is not null),
        Extras = [Helpers, static () => TutorialHintsScreen.Build(), TutorialOverlaysScreen.Build],
    }.Build();

    /// <summary>The pool keeps its node across scenes, so it has a node of its own.</summary>
    private static Node Helpers()
    {
        var aisle = new Node("AisleSpot").At(TutorialPlan.Aisle.Position);
        return new Node("TutorialHelpers").Having(new IndicatorManager(), new TutorialTicketGiver(), new CabinetSpaceHint { Target = aisle }).With(
            aisle,
            new Node("Pool").Having(new ObjectPoolManager { ObjectPool = [new PooledObject(ObjectType.HorizontalIndicator, FloorArrow.Build, 1)] }));
    }
}
