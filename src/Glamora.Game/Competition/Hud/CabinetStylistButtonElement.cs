/*
 * Shows its button while the outfit has a slot the theme could improve, and after a rewarded video
 * swaps one item. CheckButtonVisibility gathers those slots when the cabinet has come down, and
 * Restyle later picks from that same list. The button is hidden by scaling it to zero, when the
 * cabinet closes, the round ends or the component is disabled.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>In the cabinet, offers to swap the weakest off-theme item for the theme's own, for a video.</summary>
public sealed class CabinetStylistButtonElement : Component, IRewardedSucceed, IRewardedFailed
{
    private const float ScaleTime = 0.5f;

    /// <summary>
    /// Filled by CheckButtonVisibility and kept through the video, so Restyle works on the slots
    /// found when the button was offered.
    /// </summary>
    private List<KeyValuePair<OutfitSlotType, Item>> _changeableOutfitSlots = [];

    public static event Action? StylistUsed;

    public required Button Button { get; init; }

    private static Subcategory Theme => PlayerData.Instance.StandardLevelInfo.Subcategory;

    /// <summary>The slots, the accessory aside, that hold something off theme and that the theme has an item for.</summary>
    public static List<KeyValuePair<OutfitSlotType, Item>> ChangeableSlots(OutfitData outfit, Subcategory theme, ItemManager items) =>
    [
        .. outfit.OutfitSlots.Where(slot => slot.Key != OutfitSlotType.Accessory
            && items.GetItemSubcategory(slot.Value) != theme
            && items.GetItemData(theme, slot.Key) is not null),
    ];

    public void CheckButtonVisibility()
    {
        // Outside the Wearing phase, or without a level, the list is emptied, which hides the
        // button.
        _changeableOutfitSlots =
            PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing && GameController.Instance.CurrentLevel is { } level
                ? ChangeableSlots(level.PlayerBehaviour.OutfitController.OutfitData, Theme, level.ItemManager)
                : [];
        if (_changeableOutfitSlots.Count > 0)
        {
            Show();
        }
        else
        {
            Hide(ScaleTime);
        }
    }

    public void Show()
    {
        Button.Interactable = true;
        Button.Node.KillTweens();
        Button.Node.TweenScale(1f, ScaleTime).After(0.5f);
    }

    public void Hide(float duration)
    {
        Button.Interactable = false;
        // Stops a delayed growth from Show, which would otherwise bring the button back after it
        // was hidden.
        Button.Node.KillTweens();
        Button.Node.TweenScale(0f, duration);
    }

    public void OnRewardedSucceed()
    {
        // Taken before the one-second wait, so that Restyle checks the level the video was watched
        // for and not a later one.
        LevelBehaviour? level = GameController.Instance.CurrentLevel;
        CoroutineController.DoAfterGivenTime(1f, () => Restyle(level));
    }

    /// <summary>
    /// No swap took place, so the offer is worked out anew from the current outfit.
    /// </summary>
    public void OnRewardedFailed() => CheckButtonVisibility();

    protected override void OnCreated()
    {
        Button.Node.LocalScale = Vector3.Zero;
        // With the feature off nothing is subscribed, so the button stays at scale zero; the
        // removals in OnDestroyed then have no effect.
        if (GameConfig.CabinetStylistEnabled)
        {
            CabinetBehaviour.Falled += CheckButtonVisibility;
            CabinetBehaviour.Closing += CabinetBehaviourOnClosing;
            TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
        }
    }

    protected override void OnDisabled() => Hide(0f);

    protected override void OnDestroyed()
    {
        CabinetBehaviour.Falled -= CheckButtonVisibility;
        CabinetBehaviour.Closing -= CabinetBehaviourOnClosing;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
    }

    private void Restyle(LevelBehaviour? level)
    {
        // The empty check also protects MinBy, which throws on an empty list of pairs.
        if (!level.IsAlive() || _changeableOutfitSlots.Count == 0)
        {
            return;
        }

        // The lowest score loses its item: of 40, 25 and 60 the slot with 25 is replaced. On a tie
        // the first slot in the list is taken.
        OutfitSlotType weakest = _changeableOutfitSlots.MinBy(slot => ScoringManager.Instance.GetScore(slot.Value)).Key;
        // ChangeableSlots keeps only slots for which the theme has an item, and the null-forgiving
        // operator relies on that.
        level.PlayerBehaviour.OutfitController.WearItem(level.ItemManager.GetItemData(Theme, weakest)!.Item);
        StylistUsed?.Invoke();

        // The player may have left the cabinet during the wait, and the button belongs inside it.
        if (CabinetBehaviour.Enabled)
        {
            // Gathers the slots again from the changed outfit, so the button stays only if another
            // one can be improved.
            CheckButtonVisibility();
        }
    }

    private void CabinetBehaviourOnClosing() => Hide(ScaleTime);

    /// <summary>
    /// Hidden without an animation here, whereas closing the cabinet lets the button shrink over
    /// ScaleTime.
    /// </summary>
    private void TournamentControllerOnRoundEnded(StandardLevelInfo info) => Hide(0f);
}
