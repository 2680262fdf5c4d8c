/*
 * Checks the border between the engine and the outside: which answers HttpsNetwork turns into
 * text, which addresses it and SystemUrlOpener accept, and how an address is handed to a command.
 * The answer test plays the server itself on a raw loopback socket, so each case controls the
 * status line, the promised length and the bytes really sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Engine.Tests.Hosting;

public sealed class OutsideWorldTests
{
    [Theory]
    [InlineData("200 OK", 10, 10, true)]
    [InlineData("500 Oops", 10, 10, false)]
    [InlineData("200 OK", HttpsNetwork.MaxBytes + 1, HttpsNetwork.MaxBytes + 1, false)]
    [InlineData("200 OK", 10, 4, false)]
    public async Task Only_a_good_short_and_timely_answer_counts(string status, int promised, int sent, bool usable)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Only the case that sends 4 of 10 promised bytes has to run into the timeout, so it gets
        // 1.5 seconds; the others get 30, so that a slow machine doesn't fail them.
        using var network = new HttpsNetwork(TimeSpan.FromSeconds(sent < promised ? 1.5 : 30));

        var reply = network.GetText($"http://{server.LocalEndpoint}/time");
        using var client = await server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[1024]);
        await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {promised}\r\n\r\n{new string('7', sent)}"));

        Assert.Equal(usable ? "7777777777" : null, await reply);
    }

    [Theory]
    [InlineData("https://example.com/time", true, true)]
    [InlineData("http://example.com/time", false, false)]
    [InlineData("mailto:team@example.com?subject=Hello", false, true)]
    [InlineData("market://details?id=com.example.orvane", false, true)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/bin/sh", false, false)]
    [InlineData("--help", false, false)]
    [InlineData("", false, false)]
    public void Only_safe_addresses_are_fetched_or_opened(string url, bool fetched, bool opened) =>
        Assert.Equal((fetched, opened), (HttpsNetwork.Accepts(url), SystemUrlOpener.Accepts(url)));

    [Fact]
    public void An_address_reaches_the_opener_as_one_escaped_argument()
    {
        var command = SystemUrlOpener.CommandFor("https://example.com/a b\"; rm x")!;

        Assert.False(command.UseShellExecute);
        Assert.Equal("https://example.com/a%20b%22;%20rm%20x", command.ArgumentList[^1]);
    }
}
