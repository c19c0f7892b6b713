namespace Glamora.Game.Store.Cabinet;

/// <summary>
/// The small board in the cabinet that rates each main piece of the player's outfit against the round's theme. It shows
/// when the cabinet has opened and again after the stylist has changed an item, and hides when the cabinet rises.
/// </summary>
public sealed class CabinetScoreEvaluationBehaviour : Component
{
    // Thresholds on an item's score (its theme points / 10) and the verdict each earns, best first.
    private static readonly (float Score, int Entry)[] Grades = [(0.8f, 3), (0.5f, 2), (0.2f, 1)];

    private const int PositiveEntry = 0;
    private const int NothingEntry = 4;
    private const int FreeStyleEntry = 2;

    private PlayerBehaviour? _playerBehaviour;

    public required Node Container { get; init; }

    public required EvalutaionInfo Head { get; init; }

    public required EvalutaionInfo Shoes { get; init; }

    public required EvalutaionInfo LowerOutfit { get; init; }

    public required EvalutaionInfo UpperOutfit { get; init; }

    /// <summary>Shown for completeness; the accessory is not rated.</summary>
    public EvalutaionInfo? Accessory { get; init; }

    /// <summary>Five icons, worst positive verdict first, the last for nothing of the theme.</summary>
    public required IReadOnlyList<Sprite> EvaluationSprites { get; init; }

    /// <summary>Five texts that go with <see cref="EvaluationSprites"/>.</summary>
    public required IReadOnlyList<string> EvaluationStrings { get; init; }

    /// <summary>Texts for the free-style category, where every fitting piece is as good as another.</summary>
    public required IReadOnlyList<string> FreestyleEvaluationStrings { get; init; }

    /// <summary>The verdict's entry for a score: 3, 2, 1 and 0 for ever weaker fits, 4 for none.</summary>
    public static int EntryFor(float score)
    {
        foreach (var (threshold, entry) in Grades)
        {
            if (score >= threshold)
            {
                return entry;
            }
        }

        return score > 0f ? PositiveEntry : NothingEntry;
    }

    public void Evalutate()
    {
        if (_playerBehaviour is null)
        {
            return;
        }

        foreach (var (slot, item) in _playerBehaviour.OutfitController.OutfitData.OutfitSlots)
        {
            if (RowOf(slot) is { } row)
            {
                SetEvaluation(ScoringManager.Instance.GetScore(item), row.Text, row.Image);
            }
        }

        Container.Active = true;
    }

    public void SetEvaluation(float score, Text label, Image image)
    {
        image.Node.Active = true;
        if (score > 0f && PlayerData.Instance.StandardLevelInfo.CurrentCategory == Category.FreeStyle)
        {
            image.Sprite = EvaluationSprites[FreeStyleEntry];
            label.Value = Rng.Pick(FreestyleEvaluationStrings);
            return;
        }

        var entry = EntryFor(score);
        image.Sprite = EvaluationSprites[entry];
        label.Value = EvaluationStrings[entry];
    }

    protected override void OnCreated()
    {
        _playerBehaviour = Node.FindInParents<PlayerBehaviour>(includeInactive: true);
        Container.Active = false;
        CabinetBehaviour.Opened += Evalutate;
        CabinetBehaviour.Closing += Hide;
        CabinetStylistButtonElement.StylistUsed += Evalutate;
    }

    protected override void OnDestroyed()
    {
        CabinetBehaviour.Opened -= Evalutate;
        CabinetBehaviour.Closing -= Hide;
        CabinetStylistButtonElement.StylistUsed -= Evalutate;
    }

    private EvalutaionInfo? RowOf(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.Head => Head,
        OutfitSlotType.Shoes => Shoes,
        OutfitSlotType.LowerBody => LowerOutfit,
        OutfitSlotType.UpperBody => UpperOutfit,
        _ => null,
    };

    private void Hide() => Container.Active = false;
}
