namespace Encore.Game.Presentation;

/// <summary>The filled image of a <see cref="ProgressBar2"/>.</summary>
public sealed class ProgressBarDisplay : Component
{
    public Image fill = null!;

    /// <summary>What <see cref="DisplayUpdateTest"/> previews.</summary>
    public float value;

    public void UpdateValue(float value, float time)
    {
        if (time == 0)
            fill.FillAmount = value;
        else
            fill.TweenFill(value, time).WithEase(Ease.Linear);
    }

    /// <summary>Stops the fill where it is.</summary>
    public void Set0() => fill.KillTweens();

    public void DisplayUpdateTest() => fill.FillAmount = value;

    public void Play() { }
}
