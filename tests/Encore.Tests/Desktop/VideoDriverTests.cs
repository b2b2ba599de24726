/*
 * Hands VideoDrivers.ThatCanWork a list of drivers, an environment written as text and a pretended
 * set of sockets, and compares the names that come back, and their order, with those expected.
 */
using Encore.Desktop.Native;

namespace Encore.Tests.Desktop;

public sealed class VideoDriverTests
{
    /// <summary>
    /// Results must keep this order: wayland before x11 before kmsdrm. The last three are on offer
    /// too, yet no row expects them.
    /// </summary>
    private static readonly string[] Available = ["wayland", "x11", "kmsdrm", "offscreen", "dummy", "evdev"];

    /// <summary>The environment as "NAME=value" pairs; the socket /run/user/1/wayland-0 and /tmp/compositor exist.</summary>
    [Theory]
    [InlineData("", "kmsdrm")]
    [InlineData("DISPLAY=:1", "x11 kmsdrm")]
    [InlineData("DISPLAY=:1 WAYLAND_DISPLAY=wayland-0", "x11 kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "wayland kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1 WAYLAND_DISPLAY=wayland-9 DISPLAY=:1", "x11 kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1 DISPLAY=:1", "wayland x11 kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=run/user/1", "kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=/tmp/compositor", "wayland kmsdrm")]
    [InlineData("WAYLAND_SOCKET=5", "wayland kmsdrm")]
    public void OnlyDriversThatCanWorkAreTriedAndInSdlsOrder(string environment, string tried)
    {
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // The row with wayland-9 names a socket that is missing here, so it falls back to x11 and
        // kmsdrm.
        var sockets = new[] { "/run/user/1/wayland-0", "/tmp/compositor" };

        var drivers = VideoDrivers.ThatCanWork(Available, variables.GetValueOrDefault, sockets.Contains);

        Assert.Equal(tried, string.Join(' ', drivers));
    }
}
