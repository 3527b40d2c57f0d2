/*
 * Runs the real game on a virtual display, once against a listener that plays a failing server and
 * once with the game's own. The first test follows a retry through the window's pixels and the
 * listener's pending connections, with GL and without it; the second follows the start and the
 * ending through the game's log.
 */
using System.Net;
using System.Net.Sockets;
using static Velmire.Desktop.Tests.VirtualDisplay;

namespace Velmire.Desktop.Tests;

public sealed class WindowTests
{
    private const int Column = Width * 5 / 12;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_the_retry_button_closes_the_message_and_asks_the_server_again(bool hasGl)
    {
        // A server that fails once and then keeps silent holds the game still on both sides of the click.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        using var display = new VirtualDisplay(hasGl);
        using var game = new GameProcess(display, $"--window {Width}x{Height} --config-host http://{host.LocalEndpoint}");
        game.Until(host.Pending);
        using var first = host.AcceptSocket();
        // The request is read before the answer is sent; what it says does not matter.
        first.Receive(new byte[4096]);
        first.Send("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8);

        game.Until(() => display.ButtonRows(Column).Length > 8);
        Assert.Equal("Velmire", display.Do("search --onlyvisible --name Velmire getwindowname"));
        // No second connection has come by itself while the message stands, so the one awaited
        // below can be put down to the click.
        Assert.False(host.Pending());

        game.Until(() =>
        {
            // The message slides in, so the button may have moved by the time the click lands.
            if (display.ButtonRows(Column) is { Length: > 8 } rows)
                display.Do($"mousemove {Column} {rows[rows.Length / 2]} click 1");
            return host.Pending();
        });
        game.Until(() => display.ButtonRows(Column).Length == 0);
        if (!hasGl)
            Assert.Contains("Drawing without GL", game.Log);
    }

    [Fact]
    public void The_game_loads_from_its_own_server_in_silence_and_quits_cleanly_on_SIGTERM()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        game.Until(() => game.Log.Contains("Game was succesfully loaded"));

        game.Terminate();

        Assert.Equal((0, "", ""), game.Ending());
        Assert.Contains("Quitting", game.Log);
    }
}
