namespace Encore.Game.Foundation;

/// <summary>Gives the entity's button, and its pointer-down forwarder, a sound.</summary>
public sealed class MyButtonSound : Component
{
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "click_btn";

    // The wait lets other components add the button or the forwarder in their own start.
    protected override void Start() => Invoke(nameof(Bind), 0.1f);

    private void Bind()
    {
        GetComponent<Button>()?.OnClick.AddListener(Sound);
        GetComponent<PointerDown>()?.trigger.AddListener(Sound);
    }

    private void Sound() => MyPlaySound.Play(soundName);
}
