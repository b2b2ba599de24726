namespace Encore.Engine.Audio;

/// <summary>Plays one looping tune across scenes, and keeps the music and effects switches and volumes between runs.</summary>
public sealed class MusicManager
{
    private const float FadeOutTime = 0.3f;

    private readonly Mixer mixer;
    private readonly Preferences preferences;
    private Voice? voice;

    internal MusicManager(Mixer mixer, Preferences preferences)
    {
        this.mixer = mixer;
        this.preferences = preferences;
    }

    /// <summary>The tune that is playing, heard or not.</summary>
    public AudioClip? Current => voice?.Clip;

    public bool IsMusicOn
    {
        get => preferences.GetInt("BGMMute") == 0;
        set => Store("BGMMute", value ? 0 : 1);
    }

    public bool IsEffectsOn
    {
        get => preferences.GetInt("SFXMute") == 0;
        set => Store("SFXMute", value ? 0 : 1);
    }

    public float MusicVolume
    {
        get => Math.Clamp(preferences.GetFloat("BGMVol", 1), 0, 1);
        set => Store("BGMVol", value);
    }

    public float EffectsVolume
    {
        get => Math.Clamp(preferences.GetFloat("SFXVol", 1), 0, 1);
        set => Store("SFXVol", value);
    }

    internal float EffectsGain => IsEffectsOn ? EffectsVolume : 0;

    private float MusicGain => IsMusicOn ? MusicVolume : 0;

    /// <summary>
    /// Switches to a tune. The one that is playing already goes on undisturbed, as it does when given none. A tune left
    /// behind lets go of its samples, and is rendered again if it comes back.
    /// </summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null || clip == Current)
            return;
        Stop();
        voice = mixer.Play(clip, MusicGain, loop: true);
    }

    public void Stop()
    {
        voice?.Stop(FadeOutTime);
        voice?.Clip.Forget();
        voice = null;
    }

    private void Store(string key, float value)
    {
        preferences.SetFloat(key, value);
        voice?.Volume = MusicGain;
        mixer.Effects.ApplyVolume();
    }
}
