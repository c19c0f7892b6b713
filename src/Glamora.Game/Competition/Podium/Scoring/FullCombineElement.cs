/*
 * Grows the current theme's outfit picture into view when a rival arrives at the vote spot, and
 * shrinks it when a rated girl begins to react. Both cues are static events, held from creation to
 * destruction. Show and Hide drive the same container scale, so each kills the running tween
 * before starting its own.
 */
namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The theme's whole outfit, shown while a rival waits on the vote spot for her stars.</summary>
public sealed class FullCombineElement : Component
{
    private const float ScaleSeconds = 0.2f;

    private readonly Action _show;
    private readonly Action _hide;

    public FullCombineElement()
    {
        _show = Show;
        _hide = Hide;
    }

    public required IReadOnlyDictionary<Subcategory, CombineImageData> SubcategoryCombineImageDictionary { get; init; }

    public required IReadOnlyDictionary<FullCombineBackgroundType, Sprite> FullCombineBackgroundDictionary { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Node Container { get; init; }

    public void Show()
    {
        var info = PlayerData.Instance.StandardLevelInfo;
        // A free style round gets no picture: the container goes off at once, without a tween.
        if (info.CurrentCategory == Category.FreeStyle)
        {
            Container.Active = false;
            return;
        }

        Container.Active = true;
        // Stops a shrink still under way, which would fight the growth for the scale.
        Container.KillTweens();
        Container.LocalScale = Vector3.Zero;
        Container.TweenScale(1f, ScaleSeconds).Eased(Ease.OutBack);
        foreach (var (subcategory, data) in SubcategoryCombineImageDictionary)
        {
            // Visits the other entries too, so an earlier theme's picture goes off; a theme
            // without an entry leaves them all off and the backing unchanged.
            var current = subcategory == info.Subcategory;
            data.Image.Node.Parent?.Active = current;
            if (current && FullCombineBackgroundDictionary.TryGetValue(data.FullCombineBackgroundType, out var background))
                BackgroundImage.Sprite = background;
        }
    }

    public void Hide()
    {
        Container.KillTweens();
        Container.TweenScale(0f, ScaleSeconds).Eased(Ease.InBack).Then(() => Container.Active = false);
    }

    protected override void OnCreated()
    {
        CharacterPodiumActionBehaviour.OpponentArrivedVoteDestination += _show;
        CharacterReactionBehaviour.Reacting += _hide;
    }

    protected override void OnDestroyed()
    {
        CharacterPodiumActionBehaviour.OpponentArrivedVoteDestination -= _show;
        CharacterReactionBehaviour.Reacting -= _hide;
    }
}
