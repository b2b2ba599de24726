namespace Encore.Engine.Audio;

/// <summary>Plays one clip at a time for its entity, at the volume of the effects, and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool playOnAwake;
    public bool loop;
    public float volume = 1;
    public float pitch = 1;

    private Voice? voice;

    public bool IsPlaying => voice is { IsPlaying: true };

    private float Gain => volume * World.Audio.Effects.Gain;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip is not null && IsLive)
            voice = World.Audio.Play(clip, Gain, pitch, loop);
    }

    public void Stop() => voice?.Stop();

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }

    protected override void Update()
    {
        if (voice is { IsPlaying: true })
            voice.Volume = Gain;
    }

    protected override void OnDisable() => Stop();
}
