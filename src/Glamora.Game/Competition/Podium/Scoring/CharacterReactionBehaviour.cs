namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>
/// A rated girl's answer to her stars: a speech bubble over her head and a clip, chosen by how the stars compare with what
/// her outfit deserved.
/// </summary>
public sealed class CharacterReactionBehaviour : Component
{
    private const float BubbleHideSeconds = 0.1f;
    private const float BubbleGrowSeconds = 0.2f;
    private const float BubbleShrinkSeconds = 0.2f;
    private const float CrossFadeSeconds = 0.1f;
    private const int SameAsDeserved = 3;
    private const int TopScore = 5;

    private readonly Dictionary<CharacterReactionType, CharacterReactionData> _characterReactionDict = [];
    private CharacterBase? _character;
    private Canvas? _canvas;
    private Tween? _delayTween;

    /// <summary>A reaction has started.</summary>
    public static event Action Reacting = static () => { };

    public required Text BubbleText { get; init; }

    /// <summary>Scaled between 0 (hidden) and 1.</summary>
    public required Node Bubble { get; init; }

    /// <summary>One entry for each reaction type.</summary>
    public required IReadOnlyList<CharacterReactionData> ReactionDatas { get; init; }

    /// <summary>
    /// With the reactions switch off the stars alone decide; with it on, giving more than the outfit deserved pleases her,
    /// less hurts her, and exactly as much leaves her calm unless it was the top score.
    /// </summary>
    public static CharacterReactionType GetReactionType(int score, int calculated)
    {
        if (!GameConfig.OpponentReactionsEnabled.Value)
            return score < SameAsDeserved ? CharacterReactionType.Sad : CharacterReactionType.Happy;
        if (score < calculated)
            return CharacterReactionType.Sad;
        if (score > calculated)
            return CharacterReactionType.Happy;
        return score == TopScore ? CharacterReactionType.Happy : CharacterReactionType.Normal;
    }

    /// <summary>The clip for a rating: the last one allowed for a single star, else a random allowed one.</summary>
    public static ReactionAnimationData? ChooseAnimation(IReadOnlyList<ReactionAnimationData> animations, int score, bool wearingSkirt)
    {
        if (animations.Count == 0)
            return null;
        if (score == 1)
        {
            for (var i = animations.Count - 1; i >= 0; i--)
            {
                if (!wearingSkirt || animations[i].UseWithSkirt)
                    return animations[i];
            }

            return animations[^1];
        }

        return wearingSkirt ? animations.GetRandomElement(static entry => entry.UseWithSkirt) : animations.GetRandomElement();
    }

    public void Initialize(CharacterBase character)
    {
        _character = character;
        _characterReactionDict.Clear();
        foreach (var data in ReactionDatas)
            _characterReactionDict[data.ReactionType] = data;

        _canvas?.Enabled = false;
        Bubble.TweenScale(0f, BubbleHideSeconds);
    }

    /// <summary>Shows her answer, and calls <paramref name="callback"/> after <paramref name="closeDelay"/> game seconds, as the bubble starts to close.</summary>
    public void React(int score, int calculated, float closeDelay, Action callback)
    {
        if (!_characterReactionDict.TryGetValue(GetReactionType(score, calculated), out var data))
            return;

        Reacting();
        _canvas?.Enabled = true;
        BubbleText.Value = data.ThingsToSay.Count > 0 ? data.ThingsToSay.GetRandomElement() : "";

        var subcategory = PlayerData.Instance.StandardLevelInfo.Subcategory;
        var wearingSkirt = _character?.OutfitController.WearingSkirt(ref subcategory) ?? false;
        if (ChooseAnimation(data.Animations, score, wearingSkirt) is { } animation)
            _character?.TransformAnimator.CrossFadePodium(animation.Animation.AnimationName, CrossFadeSeconds);

        Bubble.KillTweens();
        Bubble.TweenScale(1f, BubbleGrowSeconds);
        _delayTween?.Kill();
        _delayTween = Tween.Delay(closeDelay, () =>
        {
            Bubble.KillTweens();
            Bubble.TweenScale(0f, BubbleShrinkSeconds).Then(() => _canvas?.Enabled = false);
            callback();
        }).For(this);
    }

    protected override void OnCreated() => _canvas = Node.Get<Canvas>();

    protected override void OnDisabled()
    {
        Bubble.KillTweens();
        _delayTween?.Kill();
        _delayTween = null;
    }
}
