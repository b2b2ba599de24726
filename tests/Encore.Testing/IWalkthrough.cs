namespace Encore.Testing;

/// <summary>Plays one scene by pointer alone, from wherever it stands, until its victory panel is up.</summary>
public interface IWalkthrough
{
    /// <summary>Every walkthrough there is.</summary>
    static IEnumerable<IWalkthrough> All => typeof(IWalkthrough).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IWalkthrough)) && !type.IsAbstract)
        .Select(type => (IWalkthrough)Activator.CreateInstance(type)!)
        .OrderBy(walkthrough => walkthrough.Scene, StringComparer.Ordinal);

    static IWalkthrough Of(string scene) => All.First(walkthrough => walkthrough.Scene == scene);

    string Scene { get; }

    void Play(TestGame game);

    /// <summary>False when a hook of the test has broken it off, by throwing <see cref="OperationCanceledException"/>.</summary>
    bool TryPlay(TestGame game)
    {
        try
        {
            Play(game);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
