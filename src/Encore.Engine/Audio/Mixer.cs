namespace Encore.Engine.Audio;

/// <summary>All that a world is sounding. Without an <see cref="Output"/> it keeps time in silence and renders nothing.</summary>
public sealed class Mixer : IDisposable
{
    private readonly List<Voice> voices = [];
    private readonly ContentFolder content;

    internal Mixer(World world)
    {
        content = new ContentFolder(world.Options.ContentFolder);
        Music = new MusicManager(this, world.Preferences);
        Effects = new SoundGroups(this, world.Clock);
    }

    public MusicManager Music { get; }

    public SoundGroups Effects { get; }

    public AudioLibrary Library => AudioLibrary.Of(content);

    /// <summary>The sound card. Setting it starts rendering the effects in the background.</summary>
    public IAudioOutput? Output
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                _ = Task.Run(() => Library.RenderEffectsAsync());
        }
    }

    public Voice Play(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        var voice = new Voice(clip, volume, Math.Clamp(pitch, 0.1f, 4), loop, Output);
        voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Close();
        voices.Clear();
    }

    internal void Advance(float realSeconds)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Advance(realSeconds))
                voices.RemoveAt(i);
        }

        Effects.PlayDue();
    }
}
