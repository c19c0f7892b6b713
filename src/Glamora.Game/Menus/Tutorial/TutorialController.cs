namespace Glamora.Game.Menus.Tutorial;

/// <summary>Plays one on-screen hint of a scene at a time, by the gesture it shows.</summary>
public sealed class TutorialController : SingletonBehaviour<TutorialController>
{
    private TutorialBase? _activeTutorial;

    public required IReadOnlyDictionary<TutorialType, TutorialBase> TutorialDictionary { get; init; }

    /// <summary>A hint is up, or stopped and not yet hidden: a new one would be refused.</summary>
    public bool IsPlaying => _activeTutorial is not null;

    public void Play(TutorialType type, Action? onComplete, string text, float speedMultiplier)
    {
        if (_activeTutorial is not null)
        {
            Log.Error("There is a tutorial which is currently running!");
            return;
        }

        if (!TutorialDictionary.TryGetValue(type, out TutorialBase? hint))
        {
            Log.Error($"There is no {type} tutorial in this scene.");
            return;
        }

        _activeTutorial = hint;
        hint.Animate(() =>
        {
            _activeTutorial = null;
            onComplete?.Invoke();
        }, text, speedMultiplier);
    }

    public void StopActiveTutorial()
    {
        if (_activeTutorial is null)
        {
            Log.Warning("There is not an active tutorial!");
            return;
        }

        _activeTutorial.OnFinish();
    }

    protected override void OnAwake()
    {
    }
}
