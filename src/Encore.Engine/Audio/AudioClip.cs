namespace Encore.Engine.Audio;

/// <summary>
/// One effect or tune. Its samples are rendered off the main thread when something first wants them, and kept until the
/// clip is told to forget them.
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    /// <summary>Samples a second. Every clip is mono, with signed 16-bit samples.</summary>
    public const int SampleRate = 32000;

    private readonly Score score;
    private volatile Lazy<Task<short[]>> rendering;

    internal AudioClip(string name, Score score)
    {
        Name = name;
        Length = score.Length;
        this.score = score;
        rendering = Rendering();
    }

    public string Name { get; }

    /// <summary>The length in seconds, which is known without rendering.</summary>
    public float Length { get; }

    /// <summary>The tune of that name, or else the first clip of the sound group of that name.</summary>
    public static AudioClip Load(ContentFolder content, string path) =>
        AudioLibrary.Of(content).FindClip(path) ?? throw new ContentException($"there is no tune or sound '{path}'");

    public Task<short[]> RenderAsync() => rendering.Value;

    /// <summary>
    /// Lets go of the rendered samples: a tune holds megabytes. Whatever plays them keeps them to its end, and the next use
    /// renders them again, the same to the sample.
    /// </summary>
    public void Forget()
    {
        var current = rendering;
        if (current.IsValueCreated && current.Value.IsCompleted)
            rendering = Rendering();
    }

    private Lazy<Task<short[]>> Rendering() => new(() => Task.Run(() => Synthesiser.Render(score)));

    public override string ToString() => Name;
}
