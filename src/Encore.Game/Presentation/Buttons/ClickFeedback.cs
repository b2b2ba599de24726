namespace Encore.Game.Presentation;

/// <summary>Answers a tap on a button, or on any picture, with a sound, a squeeze and perhaps a sparkle.</summary>
public abstract class ClickFeedback : Component
{
    private protected const string SmallSuccess = "SmallSuccess";
    private const float ShortestGap = 0.5f;

    public bool useScale = true;
    [Names(typeof(NamedSoundGroup))]
    public string clickSoundName = "ok";
    [Names(typeof(NamedEffect))]
    public string particleName = "";

    /// <summary>How long the button stays off after a tap, against double taps.</summary>
    public float disableTime = 0.5f;
    public float lastClickTime = float.MinValue;

    public void Init() => Taps.Of(Entity).AddListener(BtnClick);

    public void BtnClick()
    {
        if (disableTime > 0 && TryGetComponent<Button>(out var button))
        {
            button.Enabled = false;
            // A named invoke survives a scene load's clearing of delayed calls, which would leave the button off for good.
            Invoke(nameof(EnableButton), disableTime);
        }

        if (lastClickTime + ShortestGap > Time.Now)
            return;
        lastClickTime = Time.Now;
        OnAccepted();
        MyPlaySound.Play(clickSoundName);
        if (useScale)
            Squeeze();
        if (particleName == SmallSuccess)
            ParticleManager.SmallSuccess(Transform);
        else if (particleName != "")
            ParticleManager.Instance.Show(Transform.Position, particleName, null, false);
    }

    protected static void Pulse(Transform target, Vector3 pressed, Vector3 rest) =>
        target.TweenScale(pressed, 0.2f).OnComplete(() => target.TweenScale(rest, 0.1f));

    protected override void Start() => Invoke(nameof(Init), 0.1f);

    protected virtual void OnAccepted()
    {
    }

    protected abstract void Squeeze();

    private void EnableButton() => GetComponent<Button>()?.Enabled = true;
}
