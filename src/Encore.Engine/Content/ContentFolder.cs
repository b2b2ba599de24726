namespace Encore.Engine.Content;

/// <summary>A content file is missing or broken. The message names the file and, where it can, the line.</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>The folder of scenes, templates, art, audio and tables. No path can lead out of it.</summary>
public sealed record ContentFolder(string Root)
{
    /// <summary>Whether there is a file at a path such as "art/ui/play.svg".</summary>
    public bool Exists(string path) => IsSafe(path) && File.Exists(Path.Combine(Root, path));

    public string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(Path.Combine(Root, path)) : throw new ContentException($"there is no file {path}");

    /// <summary>The paths of the files with an extension below a folder, without either, in order.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var top = Path.Combine(Root, folder);
        return !IsSafe(folder) || !Directory.Exists(top)
            ? []
            : Directory.EnumerateFiles(top, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal);
    }

    private static bool IsSafe(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part is not ("" or "." or ".."));
}
