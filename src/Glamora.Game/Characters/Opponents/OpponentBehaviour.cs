namespace Glamora.Game.Characters.Opponents;

/// <summary>
/// A computer-controlled rival. This file holds her identity, her saved record and her score; how she follows the
/// round, her shopping and her stroll in the start room have files of their own.
/// </summary>
public sealed partial class OpponentBehaviour : AICharacterBase
{
    private OpponentBasicInfo _myInfo;
    private int _myPlayerDataInfoIndex = -1;
    private int _cachedScore;
    private bool _hasBeenVoted;
    private Routine? _opponentRenderMovementRoutine;

    public OpponentBasicInfo BasicInfo => _myInfo;

    /// <summary>Her picture for the podium's score display, once it has been taken.</summary>
    public Sprite? PodiumRenderer { get; private set; }

    private static bool IsWearingPhase => PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing;

    public override int GetScore() => _myInfo.Score;

    /// <summary>Adds the stage's score to her record, once.</summary>
    public void ApplyScore()
    {
        _myInfo.SetScore(_myInfo.Score + _cachedScore);
        _cachedScore = 0;
        SaveRecord();
    }

    public void ToggleVoted(bool toggle) => _hasBeenVoted = toggle;

    public void SetPodiumRenderer(Sprite sprite) => PodiumRenderer = sprite;

    /// <summary>Stands her on the spot for her picture, and calls back one physics step later.</summary>
    public void MoveOpponentToSnapshot(Node position, Action? onComplete)
    {
        _opponentRenderMovementRoutine?.Stop();
        _opponentRenderMovementRoutine = StartRoutine(SnapshotRoutine(position, onComplete));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LeaveRound();
        SaveBasicInfo();
    }

    /// <summary>Drops her walk and her visit when she goes.</summary>
    partial void LeaveRound();

    private void LoadRecord()
    {
        var records = PlayerData.Instance.OpponentBasicInfos;
        _myPlayerDataInfoIndex = records.FindIndex(record => record.Id == CharacterId);
        if (_myPlayerDataInfoIndex < 0)
        {
            _myInfo = default;
            RollIdentity();
            _myPlayerDataInfoIndex = records.Count;
            records.Add(_myInfo);
            return;
        }

        _myInfo = records[_myPlayerDataInfoIndex];
        if (GameConfig.FakeMultiplayer)
        {
            RollIdentity();
            SaveRecord();
        }
    }

    /// <summary>Gives her a name and a flag from the pool, and perhaps the VIP badge.</summary>
    partial void RollIdentity();

    // The list is cleared when a tournament ends, and must then stay empty.
    private void SaveRecord()
    {
        if (_myPlayerDataInfoIndex >= 0 && _myPlayerDataInfoIndex < PlayerData.Instance.OpponentBasicInfos.Count)
            PlayerData.Instance.OpponentBasicInfos[_myPlayerDataInfoIndex] = _myInfo;
    }

    private void OnPodiumFinished() => ApplyScore();

    private void OnGameQuit() => SaveBasicInfo();

    private void SaveBasicInfo()
    {
        if (!IsWearingPhase || !PathAgent.Enabled)
            return;

        _myInfo.Position = Node.Position.WithY(0);
        SaveRecord();
    }

    private IEnumerator<Wait> SnapshotRoutine(Node spot, Action? onComplete)
    {
        DisableMovement();
        VipSign.Active = false;
        OutfitController.ToggleModel(true);
        _myInfo.Position = spot.Position;
        Node.KillTweens();
        Node.Position = spot.Position;
        Node.Rotation = spot.Rotation;
        yield return Wait.FixedStep;
        onComplete?.Invoke();
    }
}
