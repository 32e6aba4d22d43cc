using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Perchly.Testing;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="rawResponse">The bytes on the wire, headers included, so that they can also be wrong.</param>
    public LoopbackServer(byte[] rawResponse)
    {
        listener.Start();
        // Its own thread: tests that wait for an answer may be holding every thread of the pool.
        new Thread(() => Serve(rawResponse)) { IsBackground = true }.Start();
        Url = $"http://{listener.LocalEndpoint}/";
    }

    public string Url { get; }

    public static LoopbackServer Answering(string body, int status = 200) => Answering(Encoding.UTF8.GetBytes(body), status);

    public static LoopbackServer Answering(byte[] body, int status = 200)
    {
        var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return new([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    public void Dispose() => listener.Dispose();

    void Serve(byte[] rawResponse)
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                while (request.ReadLine() is { Length: > 0 })
                    continue;
                client.GetStream().Write(rawResponse);
            }
            catch (IOException)
            {
                // The client hung up early, as it does on an answer that is too large.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }
}
