namespace Encore.Engine.Storage;

/// <summary>Writes files so that being killed at any moment leaves the old content or the new, never a part.</summary>
public static class SafeFile
{
    /// <summary>Writes a file, making its folder if need be. A failure is logged as an error and returns false.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool overwrite = true)
    {
        if (TryWrite(path, content, out var failure, overwrite))
            return true;
        Log.Error($"can't write {path}: {failure}");
        return false;
    }

    /// <summary>Writes a file as <see cref="Write"/> does, but leaves it to the caller to tell of a failure.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content, out string failure, bool overwrite = true)
    {
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(draft))
                stream.Write(content);
            File.Move(draft, path, overwrite);
            failure = "";
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            failure = exception.Message;
            Forget(draft);
            return false;
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // What could not be written may not be removable either; the next write replaces it.
        }
    }
}
