using System.Runtime;

namespace Encore.Desktop.Native;

/// <summary>
/// Has the runtime write down which methods a run compiles as it goes, and compile those on other cores at the next start,
/// ahead of their first use. Without it, each first use of a path through the game stalls its frame while it compiles.
/// </summary>
public static class CompileAhead
{
    public const string RecordName = "compiled-methods";

    /// <summary>Whether this start found a record from an earlier one.</summary>
    public static bool FoundRecord { get; private set; }

    /// <summary>Keeps the record in the given folder. Where it can't be made, the game just compiles as it goes.</summary>
    public static void Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        FoundRecord = File.Exists(Path.Combine(folder, RecordName));
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(RecordName);
    }
}
