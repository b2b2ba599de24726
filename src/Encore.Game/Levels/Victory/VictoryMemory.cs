namespace Encore.Game.Levels;

/// <summary>
/// Remembers, for the rest of the run, that the victory panel of this scene came up, so that the map's hand knows which
/// stops are done. Nothing is stored: the next run starts with none.
/// </summary>
public sealed class VictoryMemory : Component
{
    /// <summary>A part of the panel that is in view only while the panel is up.</summary>
    public Transform sign = null!;

    private bool noted;

    /// <summary>Whether the victory panel of a scene has come up in this run.</summary>
    public static bool Reached(string scene) => World.State<Won>().Scenes.Contains(scene);

    protected override void Update()
    {
        if (noted || !InView(sign))
            return;
        noted = true;
        World.State<Won>().Scenes.Add(World.Scenes.ActiveName);
    }

    /// <summary>Whether a thing is up in full: a panel hides its parts by fading what holds them.</summary>
    private static bool InView(Transform thing) => thing.Entity.IsActive && thing.GroupAlpha() > 0.9f;

    private sealed class Won
    {
        public readonly HashSet<string> Scenes = [];
    }
}
