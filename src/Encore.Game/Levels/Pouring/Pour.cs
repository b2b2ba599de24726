namespace Encore.Game.Levels;

/// <summary>What a flying tool does on "Play". It tells the tool's rig how long to wait before flying out again.</summary>
public abstract class Pour(string sound) : Component
{
    protected const float Beat = 0.5f;

    [Names(typeof(NamedSoundGroup))]

    public string soundName = sound;
    public MyMessage startMsg = new();

    protected abstract float Duration { get; }

    public abstract void Play();

    protected override void Start() => FindAbove<ItemFlyInOut>()?.PlayingTime = Duration;

    protected void PlaySound()
    {
        if (soundName.Length > 0)
            MyPlaySound.Play(soundName);
    }

    /// <summary>Drops a piece somewhere near a target, within a spread in world units.</summary>
    protected static Tween Drop(Transform piece, Transform target, float spread, float delay)
    {
        var scatter = new Vector3(Chance.Range(-spread, spread), Chance.Range(-spread, spread), 0);
        return piece.TweenMove(target.Position + scatter, Beat).WithDelay(delay);
    }

    /// <summary>Fades in what the pour leaves behind, and celebrates it.</summary>
    protected static void Reveal(Transform? result, float seconds)
    {
        if (result.Exists())
            MyUI.Fade(result, 1f, seconds).OnComplete(() => ParticleManager.SmallSuccess(result, true, true));
    }

    /// <summary>Shows a container's contents at rest. One picture may serve as both.</summary>
    protected static void ShowAtRest(Component? idle, Component? pouring)
    {
        MyUI.FadeImmediate(pouring, 0);
        MyUI.FadeImmediate(idle, 1);
    }

    protected static void ShowTilted(Component? idle, Component? pouring)
    {
        MyUI.Fade(idle, 0f, Beat);
        MyUI.Fade(pouring, 1f, Beat);
    }
}
