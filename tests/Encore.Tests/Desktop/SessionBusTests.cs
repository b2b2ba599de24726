/*
 * Checks which session bus address, if any, has to be set for the game, by handing
 * SessionBus.AddressToSet an invented environment and an invented test for the socket's existence.
 */
using Encore.Desktop.Native;

namespace Encore.Tests.Desktop;

public sealed class SessionBusTests
{
    /// <summary>The environment as "NAME=value" pairs; the socket /run/user/1/bus exists.</summary>
    [Theory]
    [InlineData("", "disabled:")]
    [InlineData("DBUS_SESSION_BUS_ADDRESS=unix:path=/tmp/bus", null)]
    [InlineData("DBUS_SESSION_BUS_ADDRESS=", null)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", null)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/2", "disabled:")]
    [InlineData("XDG_RUNTIME_DIR=run/user/1", "disabled:")]
    public void ABusIsNeverStartedForTheGameButOneThatIsThereIsUsed(string environment, string? set)
    {
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // GetValueOrDefault answers null for a missing name, so "DBUS_SESSION_BUS_ADDRESS=" still
        // counts as given; an expected null means nothing is set.
        Assert.Equal(set, SessionBus.AddressToSet(variables.GetValueOrDefault, "/run/user/1/bus".Equals));
    }
}
