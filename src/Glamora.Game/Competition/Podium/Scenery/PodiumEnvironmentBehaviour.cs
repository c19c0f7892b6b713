namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>Switches on the podium's decoration for the theme's category when the player ends the round at the gate.</summary>
public sealed class PodiumEnvironmentBehaviour : Component
{
    public required MainCategoryDataSO CategoryData { get; init; }

    /// <summary>The decoration of each category; a category without one shows none.</summary>
    public required IReadOnlyDictionary<Category, Node> EnvironmentDictionary { get; init; }

    public void SetEnvironment()
    {
        var category = CategoryData.GetCategory(PlayerData.Instance.StandardLevelInfo.Subcategory);
        if (EnvironmentDictionary.TryGetValue(category, out var decoration))
            decoration.Active = true;
    }

    protected override void OnCreated() => PodiumGateTrigger.RoundEnded += SetEnvironment;

    protected override void OnDestroyed() => PodiumGateTrigger.RoundEnded -= SetEnvironment;
}
