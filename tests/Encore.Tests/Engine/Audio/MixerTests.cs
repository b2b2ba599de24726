/*
 * Runs the game's audio against a pretend sound card and looks at what arrives there. WithCard
 * puts a Card into the world through TestSetup.Prepare; each stream opened on it is kept in
 * Card.Streams, where the tests read its samples, volume and closing. Rendering is judged by the
 * identity of the task that RenderAsync returns: the same task means that the samples were kept,
 * another that they were let go.
 */
namespace Encore.Tests.Engine.Audio;

/// <summary>What reaches the sound card.</summary>
public sealed class MixerTests
{
    [Fact]
    public async Task MusicIsFedRoundAndRoundUntilAnotherTuneFadesItOutAndItsSamplesGo()
    {
        var drums = AudioLibrary.Of(new ContentFolder(new TestSetup().ContentFolder)).FindClip("drums")!;
        // The task is kept beside its samples, because the end of the test compares it by
        // reference.
        var rendered = drums.RenderAsync();
        var samples = await rendered;
        using var game = TestGame.OnCanvas("Band: { PlayBGMusic: { BGMusic: drums } }", WithCard(out var card));
        var music = game.World.Audio.Music;
        var stream = Assert.Single(card.Streams);

        while (stream.Given.Count < 2 * samples.Length)
        {
            // The card plays nothing by itself. An empty queue pretends that all was heard, so the
            // next step feeds more.
            stream.QueuedSamples = 0;
            game.Step();
        }

        // The second round must match the tune sample for sample; a gap or an overlap at the seam
        // would shift it.
        Assert.True(samples.AsSpan().SequenceEqual(stream.Given.GetRange(samples.Length, samples.Length).ToArray()));
        // Asking for the tune that is already playing must not open a second stream.
        music.Play(music.Current);
        Assert.Single(card.Streams);

        music.Play(game.World.Audio.Library.FindClip("song"));
        game.Wait(0.15f);
        // The fade is about half done after 0.15 s, and after 0.35 s in all the stream must be
        // closed.
        Assert.InRange(stream.Volume, 0.3f, 0.7f);
        game.Wait(0.2f);
        Assert.True(stream.IsClosed);

        // Left behind, the tune lets go of its samples, and they come back the same.
        Assert.NotSame(rendered, drums.RenderAsync());
        Assert.Equal(samples, await drums.RenderAsync());
    }

    [Fact]
    public async Task ATuneForgottenWhileItRendersLetsGoOfItsSamplesOnceTheyAreDoneUnlessItIsWantedAgain()
    {
        var folder = Directory.CreateTempSubdirectory("encore-");
        try
        {
            // A library of its own, whose clips no other test renders meanwhile.
            var audio = folder.CreateSubdirectory("audio").FullName;
            foreach (var file in (string[])["band.instruments", "song.tune"])
                File.Copy(Path.Combine(new TestSetup().ContentFolder, "audio", file), Path.Combine(audio, file));
            var song = AudioLibrary.Of(new ContentFolder(folder.FullName)).FindClip("song")!;

            var rendering = song.RenderAsync();
            // Forgetting a rendering that still runs does not stop it: whoever awaits it gets the
            // samples, but the clip does not hold on to the task afterwards.
            song.Forget();
            Assert.False(rendering.IsCompleted);
            var samples = await rendering;
            Assert.NotSame(rendering, song.RenderAsync());
            Assert.Equal(samples, await song.RenderAsync());

            song.Forget();
            rendering = song.RenderAsync();
            song.Forget();
            // Asking again before the rendering is done takes the forgetting back, so the same
            // task is returned now and also once it has finished.
            Assert.Same(rendering, song.RenderAsync());
            await rendering;
            Assert.Same(rendering, song.RenderAsync());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task EffectsFollowTheMasterVolumeDoNotPileUpAndGiveTheirStreamsBack()
    {
        // Rendered beforehand, so that the samples are ready when the taps come.
        await AudioLibrary.Of(new ContentFolder(new TestSetup().ContentFolder)).FindClip("ding")!.RenderAsync();
        using var game = new TestGame(WithCard(out var card));
        var effects = game.World.Audio.Effects;

        for (var tap = 0; tap < 6; tap++)
            effects.Play("ding", volume: 0.5f);
        effects.MasterVolume = 0.5f;
        game.Wait(0.1f);
        // Six taps at once leave three open streams. Each has 0.5 from its call times 0.5 from the
        // master, 0.25, although the master changed after the taps.
        Assert.Equal([0.25f, 0.25f, 0.25f], card.Streams.Where(stream => !stream.IsClosed).Select(stream => stream.Volume));

        game.Wait(2);
        Assert.All(card.Streams, stream => Assert.True(stream.IsClosed));
    }

    private static TestSetup WithCard(out Card card)
    {
        // A lambda cannot capture an out parameter, so it captures this local instead.
        var output = card = new Card();
        return new TestSetup { Prepare = world => world.Audio.Output = output };
    }

    private sealed class Card : IAudioOutput
    {
        public List<CardStream> Streams { get; } = [];

        public IAudioStream Open(float pitch)
        {
            Streams.Add(new CardStream());
            return Streams[^1];
        }
    }

    private sealed class CardStream : IAudioStream
    {
        public List<short> Given { get; } = [];

        /// <summary>
        /// Queue only adds to this; a test lowers it to pretend that sound was played.
        /// </summary>
        public int QueuedSamples { get; set; }

        public float Volume { get; private set; }

        public bool IsClosed { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Queue(ReadOnlySpan<short> samples)
        {
            Given.AddRange(samples);
            QueuedSamples += samples.Length;
        }

        public void Dispose() => IsClosed = true;
    }
}
