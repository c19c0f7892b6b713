namespace Glamora.Game.Debug.Template.Levels;

/// <summary>
/// What a template level asks of the player: tap every target before the time runs out. Popping the last one wins the
/// level; the clock running out loses it.
/// </summary>
public sealed class TapTargetsGoal : Component
{
    /// <summary>Seconds between the end and the level's report, so that the last pop is seen.</summary>
    public const float EndDelay = 0.6f;

    private int _left;
    private float _timeLeft;
    private bool _running;

    public required LevelBehaviour Level { get; init; }

    public required IReadOnlyList<Button> Targets { get; init; }

    /// <summary>Fills from full to empty as the time runs out.</summary>
    public Image? TimeBar { get; init; }

    public float Seconds { get; init; } = 12f;

    public bool IsRunning => _running;

    protected override void OnCreated()
    {
        foreach (var target in Targets)
        {
            var button = target;
            button.Clicked += () => Pop(button);
        }

        LevelBehaviour.Started += Begin;
    }

    protected override void OnDestroyed() => LevelBehaviour.Started -= Begin;

    protected override void OnFrame()
    {
        if (!_running)
            return;
        _timeLeft -= Clock.DeltaTime;
        if (TimeBar is not null)
            TimeBar.FillAmount = Math.Max(0f, _timeLeft / Seconds);
        if (_timeLeft <= 0f)
            End(false);
    }

    private void Begin()
    {
        _left = Targets.Count;
        _timeLeft = Seconds;
        _running = true;
        foreach (var target in Targets)
        {
            target.Node.Active = true;
            target.Node.LocalScale = Vector3.One;
        }
    }

    private void Pop(Button target)
    {
        if (!_running || !target.Node.Active)
            return;
        target.Interactable = false;
        target.Node.TweenScale(1.4f, 0.12f).Eased(Ease.OutQuad).Then(() => target.Node.Active = false);
        if (--_left == 0)
            End(true);
    }

    private void End(bool success)
    {
        _running = false;
        Level.Complete(success, EndDelay);
    }
}
