namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>Takes a portrait of every rival in her final outfit, for the podium's score cards.</summary>
public sealed class OpponentRenderBehaviour : Component
{
    /// <summary>Seconds of real time between standing a rival before the camera and reading its picture.</summary>
    private const float RenderDelay = 0.2f;

    private List<OpponentBehaviour> _opponentList = [];
    private int _opponentIndex;

    /// <summary>The spot before the camera.</summary>
    public required Node OpponentTransform { get; init; }

    /// <summary>Where a rival stands once she has been taken.</summary>
    public required Node OpponentLeaveTransform { get; init; }

    /// <summary>Draws into a render texture.</summary>
    public required Camera SnapshotCamera { get; init; }

    public void TakeOpponentSnapshot(List<OpponentBehaviour> opponentList, Action onComplete)
    {
        _opponentList = opponentList;
        _opponentIndex = 0;
        ToggleCamera(true);
        StartRoutine(RenderRoutine(onComplete));
    }

    public void ToggleCamera(bool toggle) => SnapshotCamera.Node.Active = toggle;

    private IEnumerator<Wait> RenderRoutine(Action onComplete)
    {
        for (_opponentIndex = 0; _opponentIndex < _opponentList.Count; _opponentIndex++)
        {
            var opponent = _opponentList[_opponentIndex];
            opponent.WearFinalOutfitForSnapshot();
            bool placed = false;
            opponent.MoveOpponentToSnapshot(OpponentTransform, () => placed = true);
            yield return Wait.Until(() => placed);
            yield return Wait.RealSeconds(RenderDelay);
            if (SnapshotCamera.Target is { } target)
                opponent.SetPodiumRenderer(Sprite.FromTexture(target.ToTexture2D()));

            bool left = false;
            opponent.MoveOpponentToSnapshot(OpponentLeaveTransform, () => left = true);
            yield return Wait.Until(() => left);
        }

        ToggleCamera(false);
        onComplete();
    }
}
