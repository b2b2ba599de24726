/*
 * Turns the command line into an immutable record of settings. Parse reads the words from left to
 * right, finds each in the table All and lets that row's Apply return a changed copy of the
 * options so far. Usage is built from the same table, so a new row is both accepted and explained.
 * A word or value that can't be used throws a LaunchException, which Program prints as one line.
 */
namespace Encore.Desktop;

/// <summary>The program can't start, for a reason that one line can tell.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>What the command line asks for. The game has no options: these stand in for the choice of device and store.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// A null in second place makes a switch, after which Parse takes no further word.
    /// </summary>
    private static readonly Option[] All =
    [
        new("--size", "WxH", "the window's size (default 1334x750)", (o, value) => o with { Size = ParseSize(value) }),
        new("--fullscreen", null, "fill the screen", (o, _) => o with { Fullscreen = true }),
        new("--data-dir", "DIR", "keep saves and photos beneath DIR", (o, value) => o with { DataDir = Path.GetFullPath(value) }),
        new("--scene", "NAME", "go to a scene once the first has set up", (o, value) => o with { Scene = value }),
        new("--edition", "NAME", $"one of {Names<ADType>()}", (o, value) => o with { Edition = ParseName<ADType>(value) }),
        new("--brand", "NAME", $"one of {Names<CompanyType>()}", (o, value) => o with { Brand = ParseName<CompanyType>(value) }),
        new("--service", "URL", "use another publisher service", (o, value) => o with { Service = ParseUrl(value) }),
        new("--verbose", null, "print the whole log, not only errors", (o, _) => o with { Verbose = true }),
        new("--help", null, "print this and stop", (o, _) => o with { Help = true }),
    ];

    public static string Usage => "usage: encore [options]\n\n"
        + string.Join('\n', All.Select(option => $"  {$"{option.Name} {option.Value}",-18}{option.Meaning}"));

    public (int Width, int Height) Size { get; init; } = (1334, 750);

    public bool Fullscreen { get; init; }

    public string? DataDir { get; init; }

    public string? Scene { get; init; }

    public ADType? Edition { get; init; }

    public CompanyType? Brand { get; init; }

    public Uri? Service { get; init; }

    public bool Verbose { get; init; }

    public bool Help { get; init; }

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        // Each option works on the copy that the one before it made, so when one is given twice
        // the last wins.
        var (options, words) = (new LaunchOptions(), new Queue<string>(arguments));
        while (words.TryDequeue(out var word))
        {
            var option = Array.Find(All, option => option.Name == word)
                ?? throw new LaunchException($"unknown option '{word}' (see --help)");
            var value = "";
            // The next word is the value whatever it looks like: '--scene --verbose' asks for a
            // scene named '--verbose'.
            if (option.Value is not null && (!words.TryDequeue(out value) || value.Length == 0))
                throw new LaunchException($"{word} needs {option.Value}");
            options = option.Apply(options, value);
        }

        return options;
    }

    /// <summary>
    /// Both sides must lie from 100 to 8192: '800x600' passes, '99x500' fails on its smaller side,
    /// and '800' doesn't split in two.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && Math.Min(width, height) >= 100 && Math.Max(width, height) <= 8192
            ? (width, height)
            : throw new LaunchException($"'{text}' is not a size like 1334x750");

    private static string Names<T>() where T : struct, Enum => string.Join(", ", Enum.GetNames<T>());

    /// <summary>
    /// Names are compared first because Enum.Parse alone would also take numbers, such as '7', and
    /// lists with commas.
    /// </summary>
    private static T ParseName<T>(string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw new LaunchException($"'{text}' is not one of {Names<T>()}");

    private static Uri ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : throw new LaunchException($"'{text}' is not an http or https address");

    private sealed record Option(string Name, string? Value, string Meaning, Func<LaunchOptions, string, LaunchOptions> Apply);
}
