/*
 * Checks Http.Get for which answers count as a success, which addresses are refused and when a
 * request times out. Each test goes through Get, which waits for the background work and then
 * steps a run to receive the response.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Perchly.Engine.Tests;

public sealed class HttpTests
{
    /// <summary>
    /// Get sets the limit to 16 bytes. The first body is one character but three bytes of UTF-8, as
    /// announced; the third announces 8 bytes and sends 3.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 3\r\n\r\n猫", "猫")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", null)]
    [InlineData("200 OK\r\nContent-Length: 8\r\n\r\ncut", null)]
    [InlineData("200 OK\r\n\r\nlonger than the limit, with no length announced", null)]
    [InlineData("200 OK\r\nContent-Encoding: gzip\r\n\r\nnot gzip", null)]
    public void OnlyAWholeSuccessfulAnswerWithinTheLimitCounts(string answer, string? expected)
    {
        using var server = new LoopbackServer(Encoding.UTF8.GetBytes("HTTP/1.1 " + answer));
        var response = Get(server.Url, timeoutSeconds: 60);
        Assert.Equal(expected, response.Ok ? response.Text : null);
        Assert.NotEqual("The request timed out", response.Error);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("")]
    public void OtherAddressesAreRefused(string url) => Assert.Equal("Not an http or https address", Get(url, 60).Error);

    [Fact]
    public void ASilentServerTimesOut()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Assert.Equal("The request timed out", Get($"http://{listener.LocalEndpoint}/", timeoutSeconds: 0.05f).Error);
    }

    static HttpResponse Get(string url, float timeoutSeconds)
    {
        using var run = new Runtime();
        var responses = new List<HttpResponse>();
        Http.Get(url, responses.Add, timeoutSeconds, maxBytes: 16);
        Background.WaitForAll();
        // The callback is held back until the next step, even when the request has finished.
        Assert.Empty(responses);
        run.Step(0);
        return Assert.Single(responses);
    }
}
