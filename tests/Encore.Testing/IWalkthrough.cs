namespace Encore.Testing;

/// <summary>Plays one scene by pointer alone, from wherever it stands, until its victory panel is up.</summary>
public interface IWalkthrough
{
    string Scene { get; }
}
