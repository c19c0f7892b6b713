namespace Glamora.Engine.Net;

/// <summary>
/// A form post under way. It never throws and never ends inside the call that made it: the answer arrives on the main
/// thread in a later frame. The time-out counts real time.
/// </summary>
public sealed class HttpPost
{
    private readonly Task<HttpAnswer> _sending;
    private readonly CancellationTokenSource _cancel = new();
    private readonly double _deadline;
    private TaskCompletionSource<HttpAnswer>? _awaited;

    internal HttpPost(string address, HttpForm form, float timeoutSeconds)
    {
        Address = address;
        Form = form;
        _deadline = timeoutSeconds > 0 ? Clock.PreciseRealTime + timeoutSeconds : double.PositiveInfinity;
        _sending = Send(address, form, _cancel.Token);
        Routines.Start(Watch());
    }

    public event Action<HttpAnswer>? Completed;

    public string Address { get; }

    public HttpForm Form { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null until <see cref="IsDone"/>.</summary>
    public HttpAnswer? Answer { get; private set; }

    /// <summary>For a routine: waits until the answer is in.</summary>
    public Wait Wait => Wait.Until(() => IsDone);

    /// <summary>For <c>await</c>; the continuation runs on the main thread.</summary>
    public Task<HttpAnswer> AsTask()
    {
        if (Answer is { } answer)
            return Task.FromResult(answer);
        return (_awaited ??= new TaskCompletionSource<HttpAnswer>()).Task;
    }

    private static async Task<HttpAnswer> Send(string address, HttpForm form, CancellationToken cancel)
    {
        if (Http.Transport is not { } transport)
            return HttpAnswer.Failure("Cannot resolve destination host");
        try
        {
            return await transport.Post(address, form, cancel).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            return HttpAnswer.Failure(error.Message);
        }
    }

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Until(() => _sending.IsCompleted || Clock.PreciseRealTime >= _deadline);
        if (_sending.IsCompletedSuccessfully)
        {
            Answer = _sending.Result;
        }
        else
        {
            _cancel.Cancel();
            Answer = HttpAnswer.Failure(_sending.IsCompleted ? "Request failed" : "Request timeout");
        }

        IsDone = true;
        Log.Guard(Completed, Answer);
        _awaited?.TrySetResult(Answer);
    }
}
