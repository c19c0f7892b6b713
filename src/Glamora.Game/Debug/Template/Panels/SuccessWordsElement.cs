/*
 * Shows a random word by chaining two scale tweens on its node: half a second of growth, then,
 * after a second's stay, half a second of shrinking. The node is active just for that span, about
 * two seconds.
 */
namespace Glamora.Game.Debug.Template.Panels;

/// <summary>A word of praise that pops up, stays a second and shrinks away.</summary>
public sealed class SuccessWordsElement : Component
{
    private const float GrowSeconds = 0.5f;
    private const float StaySeconds = 1f;

    private Tween? _successWordTween;

    public required Text SuccessWord { get; init; }

    public static IReadOnlyList<string> DefaultWords { get; } = ["Great", "Excellent", "Perfect", "Amazing", "VeryGood"];

    public IReadOnlyList<string> SuccessWords { get; init; } = DefaultWords;

    public void ShootRandomWord(Action? onStartAction, Action? onCompleteAction)
    {
        var word = SuccessWord.Node;
        SuccessWord.Value = SuccessWords.GetRandomElement();
        word.LocalScale = Vector3.Zero;
        word.Active = true;
        // A new word may interrupt the last one, so its tweens are stopped before the new growth
        // starts.
        _successWordTween?.Kill();
        word.KillTweens();
        word.TweenScale(1f, GrowSeconds).Eased(Ease.OutBack).OnBegin(() => onStartAction?.Invoke()).Then(() =>
            _successWordTween = word.TweenScale(0f, GrowSeconds).Eased(Ease.InBack).After(StaySeconds).Then(() =>
            {
                // The caller is told before the word is hidden.
                onCompleteAction?.Invoke();
                word.Active = false;
            }));
    }

    /// <summary>
    /// Keeps the word hidden until it is first shot.
    /// </summary>
    protected override void OnStarted() => SuccessWord.Node.Active = false;
}
