using System.Text;

namespace Glamora.Engine.Net;

/// <summary>Posts over the network with the system's HTTP stack and its standard certificate checks.</summary>
public sealed class SystemHttpTransport : IHttpTransport, IDisposable
{
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel)
    {
        try
        {
            // A body with a known length is not chunked; the form is sent at once, without waiting for a go-ahead.
            using var request = new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new StringContent(form.Encode(), Encoding.UTF8, "application/x-www-form-urlencoded"),
            };
            request.Headers.ExpectContinue = false;
            using var response = await _client.SendAsync(request, cancel).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            var error = response.IsSuccessStatusCode ? "" : "HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase;
            return new HttpAnswer((int)response.StatusCode, error, text);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return HttpAnswer.Failure(error.Message);
        }
    }

    public void Dispose() => _client.Dispose();
}
