using System.Collections.Concurrent;

namespace Encore.Engine.Audio;

/// <summary>The sound groups and tunes of a content folder. It never changes once read, so worlds share it.</summary>
public sealed class AudioLibrary
{
    // Instruments come first, because the other files play them.
    private static readonly string[] Extensions = [".instruments", ".sounds", ".tune"];
    private static readonly ConcurrentDictionary<ContentFolder, Lazy<AudioLibrary>> Libraries = new();

    private readonly Dictionary<string, List<AudioClip>> groups = [];
    private readonly Dictionary<string, AudioClip> tunes = [];

    private AudioLibrary(ContentFolder content)
    {
        var reader = new ScoreReader();
        foreach (var file in Extensions.SelectMany(type => content.List("audio", type).Select(name => $"audio/{name}{type}")))
        {
            foreach (var (names, score) in reader.Read(file, content.ReadText(file)))
            {
                var clip = new AudioClip(names.FirstOrDefault(Path.GetFileNameWithoutExtension(file)), score);
                if (score.Loops)
                {
                    tunes[clip.Name] = clip;
                    continue;
                }

                foreach (var name in names)
                    groups[name] = [.. Group(name), clip];
            }
        }
    }

    public IEnumerable<AudioClip> Effects => groups.Values.SelectMany(clips => clips).Distinct();

    /// <summary>Reads the folder's sound files, once. Nothing is rendered yet.</summary>
    public static AudioLibrary Of(ContentFolder content) =>
        Libraries.GetOrAdd(content, static folder => new(() => new AudioLibrary(folder))).Value;

    /// <summary>The variations of a sound group; none when there is no such group.</summary>
    public IReadOnlyList<AudioClip> Group(string name) => groups.GetValueOrDefault(name) ?? [];

    public AudioClip? FindClip(string name) => tunes.GetValueOrDefault(name) ?? groups.GetValueOrDefault(name)?[0];

    /// <summary>Renders every effect, one at a time in the background, so that each is ready by its first use.</summary>
    public async Task RenderEffectsAsync()
    {
        foreach (var clip in Effects)
            await clip.RenderAsync().ConfigureAwait(false);
    }
}
