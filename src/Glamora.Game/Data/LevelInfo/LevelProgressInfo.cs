namespace Glamora.Game.Data.LevelInfo;

/// <summary>What is known of the running level for its analytics events, kept until they are sent.</summary>
public sealed class LevelProgressInfo : ObservableModel
{
    private string _levelType = "";
    private string _subcategory = "";
    private int _duration;
    private int _score;
    private bool _isStartedSent;

    public string LevelType { get => _levelType; set => Store(ref _levelType, value); }

    public string Subcategory { get => _subcategory; set => Store(ref _subcategory, value); }

    public int Duration { get => _duration; set => Store(ref _duration, value); }

    public int Score { get => _score; set => Store(ref _score, value); }

    public bool IsStartedSent { get => _isStartedSent; set => Store(ref _isStartedSent, value); }
}
