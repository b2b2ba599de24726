namespace Encore.Game.Foundation;

/// <summary>Plays a clip on the entity's audio source at the start or after a wait, once or again and again.</summary>
public sealed class SoundPlayTime : Component
{
    public bool playOnAwake;
    public bool loopCheck;
    public float timer;
    public float waitTime = 1;
    public float loopTime;
    public float loopWaitTime;

    /// <summary>Holds the clip back while it is set.</summary>
    public bool flag;

    public AudioClip? sound01;
    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = Require<AudioSource>();
        audioSource.playOnAwake = playOnAwake;
        loopTime = 0;
        if (playOnAwake)
            Sound();
    }

    protected override void Update()
    {
        loopTime -= Time.Delta;
        timer += Time.Delta;
        if (timer >= waitTime && !flag && loopTime <= 0)
            Sound();
    }

    private void Sound()
    {
        audioSource?.clip = sound01;
        audioSource?.Play();
        loopTime = loopWaitTime;
        if (!loopCheck)
            DestroyNow();
    }
}
