namespace Encore.Game.Levels;

/// <summary>
/// Shows an idle child the stop to visit: where the van stands until that stop's victory has come up in this run, and
/// then the next one along the road, or the first on a map never used. So a stop only looked into and left is offered
/// again. It puts the hand away for good once a stop is chosen, while the van drives and the view closes in.
/// </summary>
public sealed class MapStopHint : Component
{
    public MapSceneTemplate map = null!;

    /// <summary>Seconds after the map opens, once its stops have come up.</summary>
    public float delay = 2;
    public string key = "stop";

    private bool beckoning;

    /// <summary>The stop that the hand taps, counted from 0.</summary>
    public int NextStop()
    {
        var stops = map.buttons.Count;
        if (stops == 0)
            return 0;
        var next = 0;
        if (PlayerSaveData.HasLastLevel())
        {
            var here = Math.Clamp(PlayerSaveData.GetLastLevel(), 0, Math.Max(0, map.marks.Count - 1));
            next = (VictoryMemory.Reached(SceneOf(here)) ? here + 1 : here) % stops;
        }

        // On a map with locks, the road leads only as far as the first stop still to open.
        return Math.Min(next, Math.Clamp(PlayerSaveData.GetPassedLevel() + 1, 0, stops - 1));
    }

    public void Beckon()
    {
        if (map.LevelBtnIsClicked || map.buttons.Count == 0)
            return;
        Guide.instance.CreateAtLoop(map.buttons[NextStop()].Transform, key);
        beckoning = true;
    }

    protected override void Start() => Invoke(nameof(Beckon), delay);

    /// <summary>The scene that a stop loads, by the map's rule.</summary>
    private string SceneOf(int stop) => map.sceneNames.ElementAtOrDefault(stop) ?? $"Level{stop + 1}";

    protected override void Update()
    {
        if (!beckoning || !map.LevelBtnIsClicked)
            return;
        beckoning = false;
        Guide.instance.Cancel(key);
        Guide.instance.End();
    }
}
