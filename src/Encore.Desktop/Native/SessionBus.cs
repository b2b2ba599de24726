using static SDL.SDL3;

namespace Encore.Desktop.Native;

/// <summary>
/// Keeps SDL from having a message bus started for the game. SDL looks for the session bus as it starts its video, and
/// where none is named the bus library forks the program, a runtime with its threads at work, halfway through its start,
/// to run a launcher. Under heavy load, starts left to do that now and then found no display, and none failed that was
/// told there was no bus. The game asks nothing of a bus that had to be started for it, so where there is none to be
/// found, the library is told so. A bus that is there is used as before.
/// </summary>
public static class SessionBus
{
    public const string Variable = "DBUS_SESSION_BUS_ADDRESS";
    public const string None = "disabled:";

    /// <summary>
    /// What to set the bus's address to, or null to leave it: as the bus library looks for it, an address given, even an
    /// empty one, or the user's bus beneath the runtime folder.
    /// </summary>
    public static string? AddressToSet(Func<string, string?> environment, Func<string, bool> exists)
    {
        if (environment(Variable) is not null)
            return null;
        var folder = environment("XDG_RUNTIME_DIR");
        return Path.IsPathRooted(folder) && exists(Path.Combine(folder, "bus")) ? null : None;
    }

    /// <summary>Before any thread of the game's own starts, since the environment is not safe to change alongside one.</summary>
    public static void KeepFromStarting()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        if (AddressToSet(Environment.GetEnvironmentVariable, File.Exists) is { } address)
            SDL_setenv_unsafe(Variable, address, 0);
    }
}
