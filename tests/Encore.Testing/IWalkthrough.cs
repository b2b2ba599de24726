namespace Encore.Testing;

/// <summary>Plays one scene by pointer alone, from wherever it stands, until its victory panel is up.</summary>
public interface IWalkthrough
{
    /// <summary>Every walkthrough there is.</summary>
    static IEnumerable<IWalkthrough> All => typeof(IWalkthrough).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IWalkthrough)) && !type.IsAbstract)
        .Select(type => (IWalkthrough)Activator.CreateInstance(type)!)
        .OrderBy(walkthrough => walkthrough.Scene, StringComparer.Ordinal);

    string Scene { get; }

    void Play(TestGame game);
}
