/*
 * Serves HTTP on a free loopback port from a background task that the constructor starts. Serve
 * takes one request at a time, records it in Posts and then asks Answer what to send back. Tests
 * read the records through To, in order of arrival, and Dispose ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glamora.Tests.Game.Backend;

/// <summary>A real HTTP server on 127.0.0.1 that records each post and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<Received> Posts { get; } = new();

    /// <summary>The answer to a path: status and body, or null to leave the request unanswered.</summary>
    public Func<string, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{\"ServerReturnCode\":0}");

    /// <summary>
    /// Port 0 makes the system pick an unused port. The probe is stopped before returning, so the
    /// caller can bind the port or leave it with no listener.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public Received[] To(string path) => [.. Posts.Where(post => post.Path == path)];

    public void Dispose()
    {
        _stop.Cancel();
        // Closing the listener makes a waiting GetContextAsync throw, which Serve takes as its
        // signal to return.
        _listener.Close();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            var path = context.Request.Url!.AbsolutePath;
            // Recorded before Answer runs, so an Answer that counts To(path) already sees the
            // current post: the length is 1 during the first.
            Posts.Enqueue(new Received(path, HttpForm.Decode(body), context.Request.Headers["Expect"], context.Request.Headers["Transfer-Encoding"]));
            // The response is left open here, so the client waits until its own time-out.
            if (Answer(path) is not { } answer)
                continue;
            var bytes = Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            // The client may have given up by now; that must not end the loop for later requests.
            try
            {
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
            }
        }
    }

    public sealed record Received(string Path, HttpForm Form, string? Expect, string? TransferEncoding)
    {
        public string[] Names => [.. Form.Fields.Select(pair => pair.Key)];
    }
}
