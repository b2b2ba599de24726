/*
 * Treats the music switch as the one state: a click flips it, and UpdateDisplay derives the
 * effects volume and the button's picture from it.
 */
namespace Encore.Game.Foundation;

/// <summary>The music button: one switch that silences music and effects together, and shows which way it stands.</summary>
public sealed class MusicBtnScript : Component
{
    public Button btn = null!;
    public Picture? openSprite;
    public Picture? closeSprite;

    private static MusicManager Music => World.Audio.Music;

    public void ToggleBGMusic(bool isOn) => Music.IsMusicOn = isOn;

    public void ToggleSoundFx(bool isOn) => Music.IsEffectsOn = isOn;

    /// <summary>
    /// Until Bind runs, half a second later, this component neither answers clicks nor sets the
    /// picture.
    /// </summary>
    protected override void Start() => Invoke(nameof(Bind), 0.5f);

    private void Bind()
    {
        btn.OnClick.AddListener(Click);
        UpdateDisplay();
    }

    private void Click()
    {
        // Played before the flip, so the sound starts under the old state's volume.
        MyPlaySound.PlayDef(SoundName.MusicBtn);
        Music.IsMusicOn = !Music.IsMusicOn;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        World.Audio.Effects.MasterVolume = Music.IsMusicOn ? 1 : 0;
        btn.Require<Image>().Picture = Music.IsMusicOn ? openSprite : closeSprite;
    }
}
