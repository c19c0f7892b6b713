/*
 * Fades a full-screen image in and out around a level swap. BeginTransition shows the node and
 * fades to the covering colour, then calls back so that the caller can swap; EndTransition fades
 * to clear and hides the node. Both take their colours from the Image property, which reads them
 * on first use.
 */
namespace Glamora.Game.Debug.Template.Levels;

/// <summary>The template's full-screen fade: it covers the screen while a level is swapped, then clears.</summary>
public sealed class CrossfadeBehaviour : Component
{
    private Image? _image;
    private Color _openColor;
    private Color _closeColor;
    /// <summary>
    /// Set by BeginTransition, so that OnCreated leaves the node active if it runs after a fade has
    /// begun.
    /// </summary>
    private bool _triggered;

    public static CrossfadeBehaviour? Instance { get; private set; }

    /// <summary>Seconds to cover the screen.</summary>
    public float CrossfadeIn { get; init; } = 0.4f;

    /// <summary>Seconds to clear it from full cover.</summary>
    public float CrossfadeOut { get; init; } = 0.4f;

    /// <summary>Holds the fade image, whose authored colour is the covering colour.</summary>
    public required Node CrossFadeObject { get; init; }

    public Image Image
    {
        get
        {
            // The authored colour has to be read before a fade changes it, so the first access
            // stores it along with its clear twin.
            if (_image is null)
            {
                _image = CrossFadeObject.Require<Image>();
                _openColor = _image.Color;
                _closeColor = _openColor.WithAlpha(0f);
            }

            return _image;
        }
    }

    public void BeginTransition(Action? transitionActiveCallback, bool transparentTransition)
    {
        Log.Info("Begin TRANSITION");
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", _image is null));
        var image = Image;
        // The old fade is ended before colour and activity are set, so that nothing it leaves
        // behind overrides the new start.
        image.KillTweens(complete: true);
        image.Color = _closeColor;
        _triggered = true;
        Node.Active = true;
        image.TweenColor(transparentTransition ? _closeColor : _openColor, CrossfadeIn).Eased(Ease.Linear).InRealTime()
            .Then(transitionActiveCallback);
    }

    public void EndTransition(Action? transitionCompleteCallback)
    {
        Log.Info("End TRANSITION");
        var image = Image;
        image.KillTweens(complete: true);
        // The time shrinks with the cover left: at alpha 0.5 the default 0.4 seconds becomes 0.2.
        image.TweenColor(_closeColor, CrossfadeOut * image.Color.A).Eased(Ease.Linear).InRealTime().Then(() =>
        {
            Node.Active = false;
            transitionCompleteCallback?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        Log.Info("CROSSFADE AWAKE");
        if (!_triggered)
            Node.Active = false;
        if (Instance is not null && Instance != this)
        {
            Log.Info("CROSSFADE Destroy");
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnCreated is not the registered instance, so its end leaves the
        // reference alone.
        if (Instance == this)
            Instance = null;
    }
}
