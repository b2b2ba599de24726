namespace Encore.Game.Foundation;

/// <summary>Starts its scene's background music, if it has been given any.</summary>
public class BGSoundPlay : Component
{
    public AudioClip? BGMusic;

    protected override void Start() => World.Audio.Music.Play(BGMusic);
}

/// <summary>Starts its scene's background music: <see cref="BGSoundPlay"/> under its other name.</summary>
public sealed class PlayBGMusic : BGSoundPlay;
