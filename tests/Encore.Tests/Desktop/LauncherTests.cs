/*
 * Runs the built program as a separate process and checks how it ends when its options, display,
 * content or disk fail it. Most tests go through AssertFails, which wants one error line and an
 * exit code other than zero. The test of a broken save starts the program itself, then reads what
 * is left on disk. xUnit makes a new instance for each case, so each has a temporary folder of its
 * own, which Dispose deletes.
 */
using System.Runtime.Versioning;

namespace Encore.Tests.Desktop;

/// <summary>The built program, as ./test leaves it in artifacts/game, meets bad input and bad luck.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("encore-launch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The options are split at spaces, so "--size 12" arrives as two arguments. The environment
    /// offers no display, so the cases about other options also show that these are checked before
    /// a window is opened.
    /// </summary>
    [Theory]
    [InlineData("--loud", "unknown option '--loud'")]
    [InlineData("--size", "--size needs WxH")]
    [InlineData("--size 12", "'12' is not a size")]
    [InlineData("--scene Nowhere", "there is no scene 'Nowhere'")]
    [InlineData("--edition 2", "'2' is not one of Brackwell")]
    [InlineData("--service file:///etc", "'file:///etc' is not an http")]
    [InlineData("--fullscreen", "there is no display")]
    public void ItSaysWhatIsWrongInOneLine(string options, string complaint) =>
        AssertFails(
            RealGame.Program, options.Split(' '), complaint, ("DISPLAY", ""), ("WAYLAND_DISPLAY", "none"), ("XDG_RUNTIME_DIR", null));

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AWindowThatCanNotOpenSaysWhatSdlSaidAndNoBusIsStartedOnTheWay()
    {
        // A stand-in for the bus's launcher, found on the path where the system has none of its own.
        var launcher = Path.Combine(folder, "dbus-launch");
        // The script leaves a file named launched as its trace, and the absence of that file at
        // the end proves that it was not run.
        File.WriteAllText(launcher, $"#!/bin/sh\ntouch '{folder}/launched'\nexit 1\n");
        File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        AssertFails(
            RealGame.Program,
            [],
            "there is no display to open a window on: x11",
            ("DISPLAY", ":9999"),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null),
            ("DBUS_SESSION_BUS_ADDRESS", null),
            ("PATH", $"{folder}:{Environment.GetEnvironmentVariable("PATH")}"));
        Assert.False(File.Exists(Path.Combine(folder, "launched")));
    }

    [Fact]
    public void ABrokenContentFileIsNamedWithItsLine()
    {
        var built = Path.GetDirectoryName(RealGame.Program)!;
        // GetFiles does not go into subfolders, so the built content stays behind and the copy
        // sees only the two files written below.
        foreach (var file in Directory.GetFiles(built))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.CreateDirectory(Path.Combine(folder, "content", "scenes"));
        File.WriteAllText(Path.Combine(folder, "content", "build-order.yaml"), "[First]");
        // The misspelt key stands on the second line, which is the 2 in the expected complaint.
        File.WriteAllText(Path.Combine(folder, "content", "scenes", "First.yaml"), "Canvas:\n  Buton: {}");

        AssertFails(Path.Combine(folder, "encore"), [], "scenes/First.yaml:2: 'Buton'", ("SDL_VIDEO_DRIVER", "dummy"));
    }

    [Fact]
    public void KilledInTheMiddleOfSavingItLeavesTheEarlierSave()
    {
        // The value must be larger than the limit set below: 200 blocks, of 512 or 1024 bytes
        // depending on the shell, are at most 204,800 bytes, against 400,000 characters here.
        var (file, look) = (Path.Combine(folder, "preferences.json"), new string('x', 400_000));
        File.WriteAllText(file, $$"""{ "DressUpData": "{{look}}" }""");

        // The system kills a program the moment it writes past this size, which the first change of a preference does.
        using var process = RealGame.Start(
            "sh",
            ["-c", "ulimit -c 0; ulimit -f 200; exec timeout 120 \"$@\"", "sh", RealGame.Program, "--data-dir", folder,
                "--scene", "Map"],
            ("SDL_VIDEO_DRIVER", "dummy"),
            ("SDL_AUDIO_DRIVER", "dummy"),
            ("DOTNET_EnableWriteXorExecute", "0"));
        process.WaitForExit();

        // The temporary file has to be begun but cut short. A complete save would hold the whole
        // look and the JSON around it, and so be longer than the look alone.
        Assert.InRange(new FileInfo(file + ".tmp").Length, 1, look.Length);
        using var nextRun = new TestGame(new TestSetup { DataFolder = folder });
        Assert.Equal(look, nextRun.World.Preferences.GetString("DressUpData"));
    }

    /// <summary>
    /// Starts the program on the test's folder and expects exactly one line of errors that begins
    /// with the complaint.
    /// </summary>
    private void AssertFails(string program, string[] options, string complaint, params (string, string?)[] environment)
    {
        using var process = RealGame.Start(program, ["--data-dir", folder, .. options], environment);
        // The errors are read to their end before the wait, since a program that fills an unread
        // pipe would block and not exit.
        var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();

        Assert.StartsWith($"error: {complaint}", Assert.Single(lines));
        Assert.NotEqual(0, process.ExitCode);
    }
}
