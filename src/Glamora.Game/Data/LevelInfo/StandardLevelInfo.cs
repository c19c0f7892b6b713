using Newtonsoft.Json;

namespace Glamora.Game.Data.LevelInfo;

/// <summary>The saved state of a tournament level.</summary>
public sealed class StandardLevelInfo : BaseLevelInfo
{
    private int _currentStage = 1;
    private StagePhase _stagePhase;

    public static event Action<Subcategory>? CategorySelected;

    public int CurrentStage { get => _currentStage; set => Store(ref _currentStage, value); }

    public StagePhase StagePhase { get => _stagePhase; set => Store(ref _stagePhase, value); }

    /// <summary>Saved only along with the next change of another member.</summary>
    [field: JsonProperty("_nextCategory")]
    public Subcategory NextCategory { get; set; }

    /// <inheritdoc cref="NextCategory"/>
    [field: JsonProperty("_tryingTheme")]
    public bool TryingTheme { get; set; }

    /// <summary>
    /// The podium of this stage has kept its photo and paid its followers. The stage moves on to the stairs only when the
    /// podium ends, a little later, so a podium played again after a restart must not pay them again.
    /// </summary>
    [field: JsonProperty("_podiumPaid")]
    public bool PodiumPaid { get; set => Store(ref field, value); }

    public override void StartRound(int duration)
    {
        base.StartRound(duration);
        StagePhase = StagePhase.Wearing;
    }

    protected override void OnSubcategoryChanged(Subcategory subcategory) => CategorySelected?.Invoke(subcategory);
}
