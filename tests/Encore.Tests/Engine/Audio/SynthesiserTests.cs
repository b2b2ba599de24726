/*
 * Renders sounds to plain sample arrays and holds their peak, loudness and pitch against limits.
 * The game's own clips come from the static Library, whereas Write puts a small score into a
 * temporary folder and reads it as a library of its own. Peak and Loudness both give fractions of
 * full scale, so their limits can be compared. xUnit makes a new instance for each test case, so
 * each has its own folder, which Dispose deletes.
 */
namespace Encore.Tests.Engine.Audio;

/// <summary>Renders the game's own sounds, and small written ones, and measures them.</summary>
public sealed class SynthesiserTests : IDisposable
{
    private const float FullScale = short.MaxValue;
    private static readonly AudioLibrary Library = AudioLibrary.Of(new ContentFolder(new TestSetup().ContentFolder));
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("encore-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task EffectsAreEvenlyLoudBeginAndEndInSilenceAndLeaveRoomToMix()
    {
        foreach (var clip in Library.Effects)
        {
            var samples = await clip.RenderAsync();
            Assert.True(Loudness(samples) is > 0.035f and < 0.13f, $"{clip} has a loudness of {Loudness(samples)}");
            Assert.True(Peak(samples) < 0.385f, $"{clip} peaks at {Peak(samples)}");
            // The limit of 0.002 allows the first and last sample no more than 65 out of 32767.
            Assert.True(Peak([samples[0], samples[^1]]) < 0.002f, $"{clip} begins or ends with a click");
        }
    }

    [Theory]
    [InlineData("title")]
    [InlineData("work")]
    [InlineData("dressing-room")]
    [InlineData("drums")]
    [InlineData("song")]
    [InlineData("show")]
    public async Task ATuneIsLongSitsUnderTheEffectsAndLoopsWithoutASeam(string name)
    {
        var samples = await Library.FindClip(name)!.RenderAsync();

        Assert.True(samples.Length >= 20 * AudioClip.SampleRate);
        Assert.InRange(Peak(samples), 0.05f, 0.245f);
        Assert.InRange(Loudness(samples), 0.045f, 0.08f);
        // Every two seconds must hold some sound. The last part is skipped because it may be much
        // shorter than the others.
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate).SkipLast(1), part => Assert.True(Loudness(part) > 0.02f));

        // The step across the seam is no larger than those just before it, and the last notes ring on over it.
        var steps = samples[^200..].Zip(samples[^199..], (a, b) => Math.Abs(a - b));
        Assert.True(Math.Abs(samples[^1] - samples[0]) <= 1.5f * steps.Max());
        Assert.True(Peak(samples[..4]) > 0);
    }

    [Theory]
    [InlineData("sound a step=1\n sine: A4", 440)]
    [InlineData("sound a step=0.25\n sine: Bb3 -*3", 233)]
    [InlineData("sound a step=1\n sine: A4,A5", 660)]
    [InlineData("tune tempo=60 bar=2: Am\n sine key=A4: 3 -", 523)]
    public async Task NotesSoundAtTheirPitch(string score, int waves)
    {
        var samples = await Write(score).FindClip("a")!.RenderAsync();

        // Each step from below zero to zero or above starts one wave, so a second of A4, at 440
        // Hz, counts about 440 of them.
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)), waves - 3, waves + 3);
    }

    [Theory]
    [InlineData("sound a\n kazoo: C4", "a.tune:2: unknown instrument 'kazoo'")]
    [InlineData("sound a\n sine volme=2: C4", "a.tune:2: unknown option 'volme'")]
    [InlineData("sound a\n sine: H4", "a.tune:2: 'H4' is not a note")]
    [InlineData("tune: C\n\nsine: C4 D4 |", "a.tune:3: bar 1 does not have 8 steps")]
    public void AMistakeNamesItsFileAndLine(string score, string message) =>
        Assert.EndsWith(message, Assert.Throws<ContentException>(() => Write(score)).Message);

    /// <summary>
    /// Widened to int first, because Math.Abs throws on the lowest short, -32768.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / FullScale;

    /// <summary>The strength of the loudest tenth of a second.</summary>
    private static float Loudness(short[] samples)
    {
        // Energy is summed in blocks of a hundredth of a second, so the search for the loudest ten
        // in a row moves in steps of that size instead of single samples. Windows near the end
        // hold fewer blocks and just sum lower. The root of the mean square follows: a steady
        // level of half of full scale gives 0.5.
        var energies =
            samples.Chunk(AudioClip.SampleRate / 100).Select(part => part.Sum(sample => (double)sample * sample)).ToList();
        var loudest = energies.Select((_, start) => energies.Skip(start).Take(10).Sum()).Max();
        return (float)Math.Sqrt(loudest / (AudioClip.SampleRate / 10)) / FullScale;
    }

    private AudioLibrary Write(string score)
    {
        var audio = folder.CreateSubdirectory("audio").FullName;
        File.WriteAllText(Path.Combine(audio, "plain.instruments"), "instrument sine overtones=1/1 release=0.001");
        // The file name matters twice: the expected messages cite it, and a tune that gives no
        // name of its own is found as "a".
        File.WriteAllText(Path.Combine(audio, "a.tune"), score);
        return AudioLibrary.Of(new ContentFolder(folder.FullName));
    }
}
