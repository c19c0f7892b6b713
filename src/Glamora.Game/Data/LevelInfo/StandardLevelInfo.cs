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
    /// The last phase of this stage that has paid the player: the podium its photo's followers, the stair race its stars.
    /// A phase moves on a little after it pays, so a phase played again after a restart must not pay again.
    /// </summary>
    [field: JsonProperty("_paidPhase")]
    public StagePhase PaidPhase { get; set => Store(ref field, value); }

    public override void StartRound(int duration)
    {
        base.StartRound(duration);
        StagePhase = StagePhase.Wearing;
    }

    protected override void OnSubcategoryChanged(Subcategory subcategory) => CategorySelected?.Invoke(subcategory);
}
