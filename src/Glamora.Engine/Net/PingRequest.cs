namespace Glamora.Engine.Net;

/// <summary>A ping under way.</summary>
public sealed class PingRequest(Task<int> roundTrip)
{
    public bool IsDone => roundTrip.IsCompleted;

    /// <summary>The round trip, or -1 when there was no reply.</summary>
    public int Milliseconds => roundTrip.IsCompletedSuccessfully ? roundTrip.Result : -1;
}
