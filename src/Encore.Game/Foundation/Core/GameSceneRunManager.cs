namespace Encore.Game.Foundation;

/// <summary>Remembers, from scene to scene, whether the player has yet asked to leave the game.</summary>
public sealed class GameSceneRunManager : Component
{
    public static bool IsFirstClickExitBtn
    {
        get => World.State<Run>().IsFirstClickExitBtn;
        set => World.State<Run>().IsFirstClickExitBtn = value;
    }

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    protected override void Start() => Entity.KeepAcrossScenes();

    private sealed class Run
    {
        public bool IsFirstClickExitBtn { get; set; } = true;
    }
}
