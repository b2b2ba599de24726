/*
 * Starts three processes that live as long as the object: a virtual X server, xdotool to move the
 * mouse, and the built program. They share a temporary folder, which holds the program's data, the
 * sound it plays and the server's frame buffer. Tests act through MoveMouse and SetButton, and
 * look at the outcome through Capture and HasMadeSound. Close, if wanted, comes before Dispose,
 * which kills whatever still runs.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Encore.Tests.Desktop;

/// <summary>The built program in a real window, on a virtual X display of its own, with its sound going to a file.</summary>
internal sealed class RealGame : IDisposable
{
    public static readonly string Program = Path.Combine(TestSetup.ProjectRoot, "artifacts", "game", "encore");
    /// <summary>
    /// The server's screen, the flip of the mouse's Y and the reading of the frame buffer all rest
    /// on this size.
    /// </summary>
    private const int Width = 1334;
    private const int Height = 750;
    private readonly string folder = Directory.CreateTempSubdirectory("encore-window-").FullName;
    private readonly Process server;
    private readonly Process game;
    private readonly Process mouse;
    private readonly Task<string> errors;

    public RealGame(params string[] options)
    {
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output. Reading that line also holds the other two programs back until the server can
        // take them.
        server =
            Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", "-nocursor"]);
        (string, string) display = ("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        mouse = Start("xdotool", ["-"], display);
        game = Start(
            Program,
            ["--data-dir", folder, .. options],
            display,
            ("LC_ALL", "C"),
            ("XDG_RUNTIME_DIR", null),
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile));
        // Reading starts at once and goes on in the background, so that the program can not block
        // on a full error pipe.
        errors = game.StandardError.ReadToEndAsync();
    }

    public string DataFolder => folder;

    /// <summary>
    /// Zero bytes are left out, so a file of nothing but zeros does not count as sound, however
    /// long it is.
    /// </summary>
    public bool HasMadeSound => File.ReadAllBytes(SoundFile).Count(value => value != 0) > 100_000;

    private string SoundFile => Path.Combine(folder, "sound.raw");

    /// <summary>Starts a program with some variables of the environment changed, or taken away where the value is null.</summary>
    public static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        // The changes are laid over the environment that the child inherits from the tests.
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>
    /// Screen points count Y from the bottom and xdotool from the top, so (0, 0) becomes "mousemove
    /// 0 749".
    /// </summary>
    public void MoveMouse(Vector2 screenPoint) => Send($"mousemove {(int)screenPoint.X} {Height - 1 - (int)screenPoint.Y}");

    public void SetButton(bool down) => Send(down ? "mousedown 1" : "mouseup 1");

    /// <summary>What is on the display, read from the server's frame buffer: a header, a colour table, then BGRX rows.</summary>
    public Texture Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        // The dump is in the XWD format: field 0 is the header's length, field 19 the number of
        // colour entries, of 12 bytes each, and field 12 the bytes in a row.
        var pixels = dump.AsSpan(HeaderField(0) + HeaderField(19) * 12);
        var (screen, stride) = (new Texture(Width, Height), HeaderField(12));
        var target = screen.Edit();
        for (var i = 0; i < target.Length; i++)
        {
            // The texture begins with the bottom row and the dump with the top one. Pixel 0 comes
            // from row 749 of the dump, and pixel 1335 from row 748, 4 bytes in.
            var at = (Height - 1 - i / Width) * stride + i % Width * 4;
            target[i] = new Rgba(pixels[at + 2], pixels[at + 1], pixels[at], 255);
        }

        return screen;

        // The header's numbers are big-endian, whatever the machine.
        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Asks the program to end, as closing its window does, and returns its exit code and error lines.</summary>
    public (int ExitCode, string Errors) Close()
    {
        // A plain kill sends SIGTERM, which the program can answer by ending in good order;
        // Process.Kill would give it no chance to.
        using var signal = Start("sh", ["-c", $"kill {game.Id}"]);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The program did not end when asked to.");
        return (game.ExitCode,
            string.Join('\n', errors.Result.Split('\n').Where(line => line.StartsWith("error:", StringComparison.Ordinal))));
    }

    public void Dispose()
    {
        // The program goes first, so that it does not lose its display while running. Each process
        // is waited for, so that none still writes to the folder when it is deleted.
        foreach (var process in new[] { game, mouse, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private void Send(string command)
    {
        mouse.StandardInput.WriteLine(command);
        // Without the flush a command could stay in the buffer and reach xdotool late.
        mouse.StandardInput.Flush();
    }
}
