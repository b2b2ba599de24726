namespace Encore.Desktop.Native;

/// <summary>
/// Which of SDL's video drivers are worth trying. SDL tries them in its own order, and a driver that can't work may still
/// talk on the way out: the Wayland client library prints a line of its own when it has no place to look for a compositor.
/// So Wayland is tried only when a compositor can be reached, X11 only when there is a display to name, and the drivers that
/// show nothing only when asked for by name.
/// </summary>
public static class VideoDrivers
{
    private static readonly string[] ShowNothing = ["offscreen", "dummy", "evdev"];

    /// <summary>The drivers to try, in SDL's order, given the environment and a test of whether a file exists.</summary>
    public static IReadOnlyList<string> ThatCanWork(
        IEnumerable<string> available, Func<string, string?> environment, Func<string, bool> exists) =>
        available.Where(driver => driver switch
        {
            "wayland" => CanReachCompositor(environment, exists),
            "x11" => !string.IsNullOrEmpty(environment("DISPLAY")),
            _ => !ShowNothing.Contains(driver),
        }).ToList();

    /// <summary>As the Wayland client library finds its compositor: a socket handed down, or one named beneath the runtime folder.</summary>
    private static bool CanReachCompositor(Func<string, string?> environment, Func<string, bool> exists)
    {
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET")))
            return true;
        var name = environment("WAYLAND_DISPLAY") is { Length: > 0 } given ? given : "wayland-0";
        if (Path.IsPathRooted(name))
            return exists(name);
        var folder = environment("XDG_RUNTIME_DIR");
        return Path.IsPathRooted(folder) && exists(Path.Combine(folder, name));
    }
}
