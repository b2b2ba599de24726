namespace Encore.Game.Foundation;

// The fades. They run in real time, so they also work while the game is held.
public sealed partial class MySceneLoader
{
    public Image? FadeImage;
    public FadeMaterial? FadeMaterial;

    /// <summary>Whether to fade with a quad over the camera's whole view in place of the image.</summary>
    public bool VRMode;

    public float FadeSeconds = 1;
    public Color FadeColor = Color.Black;
    public Color FadeClearColor;
    public bool FadingIn = true;
    public bool FadingOut;

    /// <summary>How far the running fade has come, from 0 to just over 1.</summary>
    public float FadeTime;

    public void BeginFadeOut() => BeginFade(fadingIn: false, reverses: FadingIn, from: Color.Clear);

    public void BeginFadeIn() => BeginFade(fadingIn: true, reverses: FadingOut, from: FadeColor);

    public void EndFadeIn()
    {
        SetFaderColor(Color.Clear);
        SetFadersEnabled(false);
        FadingIn = false;
    }

    public void EndFadeOut()
    {
        SetFaderColor(FadeColor);
        FadingOut = false;
    }

    private void BeginFade(bool fadingIn, bool reverses, Color from)
    {
        if (VRMode && FadeMaterial is not null)
            Camera.Main.GetOrAddComponent<ScreenFadeControl>().fadeMaterial ??= FadeMaterial;
        if (reverses && FadeTime > 0)
        {
            // Above 1 for any unfinished fade, so the reversed one ends with its next step.
            FadeTime = 1 / FadeTime;
        }
        else
        {
            FadeTime = 0;
            SetFaderColor(from);
        }

        SetFadersEnabled(true);
        (FadingIn, FadingOut) = (fadingIn, !fadingIn);
        FadeClearColor = FadeColor.WithAlpha(0);
    }

    private void StepFade()
    {
        if (!FadingIn && !FadingOut)
            return;
        FadeTime += Time.UnscaledDelta / FadeSeconds;
        if (FadeTime <= 1)
            SetFaderColor(Color.Lerp(FadeClearColor, FadeColor, FadingIn ? 1 - FadeTime : FadeTime));
        else if (FadingIn)
            EndFadeIn();
        else
            EndFadeOut();
    }

    private void SetFaderColor(Color color)
    {
        if (VRMode)
            FadeMaterial?.Color = color;
        else
            FadeImage?.Color = color;
    }

    private void SetFadersEnabled(bool enabled)
    {
        if (VRMode)
            Camera.Main.GetComponent<ScreenFadeControl>()?.Enabled = enabled;
        else
            EntityTools.SetActive(FadeImage, enabled);
    }
}
