namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>Shows the rivals' votes as rising signs, one per vote.</summary>
public sealed class HandSignController : Component
{
    private readonly Action<int, OpponentBehaviour> _onGivenScore;
    private HandSignBehaviour[] _signs = [];
    private int _signIndex;

    public HandSignController() => _onGivenScore = OnGivenScore;

    public void OnGivenScore(int score, OpponentBehaviour opponent)
    {
        if (_signIndex >= _signs.Length)
            return;

        var sign = _signs[_signIndex++];
        sign.Node.Active = true;
        sign.Animate(score);
    }

    protected override void OnCreated()
    {
        _signs = [.. Node.FindAllInChildren<HandSignBehaviour>(includeInactive: true)];
        foreach (var sign in _signs)
            sign.Node.Active = false;

        // Listening from the start, as the score cards do; otherwise the signs would never rise.
        SignBehaviour.ScoreGiven += _onGivenScore;
    }

    protected override void OnDestroyed() => SignBehaviour.ScoreGiven -= _onGivenScore;
}
