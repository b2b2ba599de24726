namespace Encore.Engine;

/// <summary>What the program or a test tells a world about the machine that it runs on.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder that holds scenes, templates, art, audio and tables.</summary>
    public required string ContentFolder { get; init; }

    public required UserFolders Folders { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>The assemblies whose components content files may name, besides the engine's own.</summary>
    public IReadOnlyList<System.Reflection.Assembly> Assemblies { get; init; } = [];

    /// <summary>The system's language by its English name, such as "English" or "ChineseSimplified".</summary>
    public string SystemLanguage { get; init; } = "English";

    public string ApplicationId { get; init; } = "";

    public int? Seed { get; init; }

    /// <summary>
    /// Whether scenes and pictures are prepared on other threads. A window wants that; a test wants every run to be alike.
    /// </summary>
    public bool BackgroundLoading { get; init; }
}
