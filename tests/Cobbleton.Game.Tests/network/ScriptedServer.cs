using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cobbleton.Game.Tests.Network;

/// <summary>A broken server: it answers each GET with the next raw text and hangs up, or, for a null, stays silent.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];

    public ScriptedServer(params string?[] answers)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    /// <summary>The first line of every request so far.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <param name="missingBytes">How much more the answer promises than it holds.</param>
    public static string Answer(int status, string body, string headers = "", int missingBytes = 0) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\n{headers}Content-Length: {body.Length + missingBytes}\r\n\r\n{body}";

    public void Dispose() => _listener.Dispose();

    private async Task Serve(string?[] answers)
    {
        foreach (var answer in answers)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            _requests.Enqueue(await reader.ReadLineAsync() ?? "");
            while (await reader.ReadLineAsync() is { } line && (line.Length > 0 || answer is null))
            {
            }

            // Latin-1 turns each character into the byte of its code, so that an answer can carry any bytes.
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(answer ?? ""));
        }

        _listener.Stop();
    }
}
