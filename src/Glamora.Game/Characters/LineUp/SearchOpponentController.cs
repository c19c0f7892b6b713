/*
 * Shows its canvas while opponents drop in, driven by the static events of
 * FakeMultiplayerController. The start event empties the circles, each landing fills the next one,
 * and the ready event hides the canvas after a short wait. If the arrivals are skipped, only the
 * ready event comes and the canvas stays hidden.
 */
namespace Glamora.Game.Characters.LineUp;

/// <summary>The overlay that fills one circle for each opponent who has joined.</summary>
public sealed class SearchOpponentController : Component
{
    private const float LingerSeconds = 1;

    private int _spawnedOpponentCount;

    public required IReadOnlyList<SearchOpponentCircleElement> CircleElements { get; init; }
    public required Canvas Canvas { get; init; }

    protected override void OnEnabled()
    {
        Canvas.Enabled = false;
        FakeMultiplayerController.OpponentsInitializeStarted += OnOpponentsInitializeStarted;
        FakeMultiplayerController.OpponentSpawned += OnOpponentSpawned;
        FakeMultiplayerController.OpponentsReady += OnOpponentsReady;
    }

    protected override void OnDisabled()
    {
        FakeMultiplayerController.OpponentsInitializeStarted -= OnOpponentsInitializeStarted;
        FakeMultiplayerController.OpponentSpawned -= OnOpponentSpawned;
        FakeMultiplayerController.OpponentsReady -= OnOpponentsReady;
    }

    private void OnOpponentsInitializeStarted()
    {
        Canvas.Enabled = true;
        _spawnedOpponentCount = 0;
        foreach (var circle in CircleElements)
            circle.ResetCircle();
    }

    /// <summary>
    /// The count rises even past the last circle; there the lookup gives null and nothing is
    /// filled.
    /// </summary>
    private void OnOpponentSpawned() => CircleElements.ElementAtOrDefault(_spawnedOpponentCount++)?.FillCircle();

    private void OnOpponentsReady() => Tween.Delay(LingerSeconds, () => Canvas.Enabled = false).InRealTime().For(this);
}
