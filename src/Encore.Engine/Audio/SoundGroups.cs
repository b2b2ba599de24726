namespace Encore.Engine.Audio;

/// <summary>The sound-effect library: plays effects by the name of their group, choosing among each group's variations.</summary>
public sealed class SoundGroups
{
    // A child can tap faster than a chime dies away; more voices than this of one group would only pile up.
    private const int VoicesPerGroup = 3;

    private readonly Mixer mixer;
    private readonly Clock clock;
    private readonly Agenda<(string Group, float Volume, float Pitch)> waiting = new();
    private readonly List<(string Group, float Volume, Voice Voice)> sounding = [];

    // Its own dice, so that a sound never changes what the game draws from the world's.
    private readonly Random dice = new();

    internal SoundGroups(Mixer mixer, Clock clock)
    {
        this.mixer = mixer;
        this.clock = clock;
    }

    /// <summary>Tells the name of each group as it starts to sound.</summary>
    public event Action<string>? Played;

    /// <summary>The volume over all groups, 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    internal float Gain => MasterVolume * mixer.Music.EffectsGain;

    /// <summary>Plays a group once, after a delay in game time. The empty name plays nothing.</summary>
    public void Play(string group, float delay = 0, float volume = 1, float pitch = 1)
    {
        if (string.IsNullOrEmpty(group))
            return;
        if (mixer.Library.Group(group).Count == 0)
            Log.Error($"there is no sound group '{group}'");
        else if (delay > 0)
            waiting.Add(clock.After(delay), (group, volume, pitch));
        else
            Start(group, volume, pitch);
    }

    /// <summary>Stops every voice of a group that is sounding now.</summary>
    public void Stop(string group)
    {
        foreach (var effect in sounding)
        {
            if (effect.Group == group)
                effect.Voice.Stop();
        }
    }

    public bool IsPlaying(string group) => sounding.Exists(effect => effect.Group == group && effect.Voice.IsPlaying);

    internal void PlayDue()
    {
        while (waiting.TryTakeDue(clock.Now, out var effect))
            Start(effect.Group, effect.Volume, effect.Pitch);
    }

    internal void ApplyVolume()
    {
        foreach (var effect in sounding)
            effect.Voice.Volume = effect.Volume * Gain;
    }

    private void Start(string group, float volume, float pitch)
    {
        sounding.RemoveAll(static effect => !effect.Voice.IsPlaying);
        var earlier = sounding.FindAll(effect => effect.Group == group);
        if (earlier.Count >= VoicesPerGroup)
            earlier[0].Voice.Stop();

        var clips = mixer.Library.Group(group);
        sounding.Add((group, volume, mixer.Play(clips[dice.Next(clips.Count)], volume * Gain, pitch)));
        Played?.Invoke(group);
    }
}
