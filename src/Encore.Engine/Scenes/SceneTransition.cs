/*
 * Hides a scene change behind a black image on an entity of its own. Load builds that entity and
 * starts Run on it as a routine. Run darkens the image, waits frame by frame for the load, clears
 * the image, then destroys the entity, which lets Load start another.
 */
namespace Encore.Engine.Scenes;

/// <summary>The plainest way to another scene: fade to black, load it, fade back in.</summary>
public sealed class SceneTransition : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Starts a transition, unless one is running.</summary>
    public static void Load(string scene)
    {
        if (World.Scenes.Find<SceneTransition>() is not null)
            return;
        var cover = new Entity(nameof(SceneTransition));
        // Run lives on this entity and must outlast the old scene to fade back in.
        cover.KeepAcrossScenes();
        cover.Add(new Canvas { SortingOrder = short.MaxValue });
        cover.AddComponent<CanvasScaler>();
        var transition = cover.AddComponent<SceneTransition>();
        transition.StartRoutine(transition.Run(scene, cover.Add(new Image { Color = Color.Clear })));
    }

    private IEnumerable<Wait> Run(string scene, Image black)
    {
        foreach (var wait in Fade(black, to: 1))
            yield return wait;
        var load = World.Scenes.LoadAsync(scene);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        foreach (var wait in Fade(black, to: 0))
            yield return wait;
        Entity.Destroy();
    }

    private static IEnumerable<Wait> Fade(Image black, float to)
    {
        // The exact comparison relies on MoveTowards stopping at the target.
        while (black.Color.A != to)
        {
            black.Color = Color.Black.WithAlpha(Numbers.MoveTowards(black.Color.A, to, Time.UnscaledDelta / FadeSeconds));
            yield return Wait.NextFrame;
        }
    }
}
