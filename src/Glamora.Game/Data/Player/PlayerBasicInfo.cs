namespace Glamora.Game.Data.Player;

/// <summary>Where the player stood in the running tournament, and her scores.</summary>
public sealed class PlayerBasicInfo : ObservableModel
{
    private Vector3 _position;
    private int _score;
    private int _lastScore;

    public Vector3 Position { get => _position; set => Store(ref _position, value); }

    /// <summary>Writing it moves the old score into <see cref="LastScore"/>.</summary>
    public int Score
    {
        get => _score;
        set
        {
            _lastScore = _score;
            Store(ref _score, value);
        }
    }

    public int LastScore { get => _lastScore; set => Store(ref _lastScore, value); }
}
