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
    private readonly Lock gate = new();

    // What follows is of the present rendering, and is read and changed only under the gate.
    private Lazy<Task<short[]>> rendering;
    private bool hasEnded;
    private bool isForgotten;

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

    public Task<short[]> RenderAsync()
    {
        Lazy<Task<short[]>> current;
        lock (gate)
        {
            isForgotten = false;
            current = rendering;
        }

        return current.Value;
    }

    /// <summary>
    /// Lets go of the rendered samples: a tune holds megabytes. Whatever plays them keeps them to its end, and the next use
    /// renders them again, the same to the sample. Samples still being rendered are let go of as soon as they are done,
    /// unless they are wanted again meanwhile.
    /// </summary>
    public void Forget()
    {
        lock (gate)
        {
            if (hasEnded)
                StartAfresh();
            else if (rendering.IsValueCreated)
                isForgotten = true;
        }
    }

    private Lazy<Task<short[]>> Rendering()
    {
        Lazy<Task<short[]>>? made = null;
        made = new(() => Task.Run(() =>
        {
            try
            {
                return Synthesiser.Render(score);
            }
            finally
            {
                // Before the samples are handed on, so that whoever waits for them finds them forgotten already.
                lock (gate)
                {
                    if (rendering == made && isForgotten)
                        StartAfresh();
                    else if (rendering == made)
                        hasEnded = true;
                }
            }
        }));
        return made;
    }

    private void StartAfresh() => (rendering, hasEnded, isForgotten) = (Rendering(), false, false);

    public override string ToString() => Name;
}
