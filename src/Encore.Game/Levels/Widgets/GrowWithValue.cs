namespace Encore.Game.Levels;

/// <summary>
/// Grows things from nothing to their full size as a value rises from 0 to 1, as plants do while they are watered.
/// Each grows about its pivot, so one pivoted at its foot comes up out of the ground.
/// </summary>
public sealed class GrowWithValue : Component
{
    private const float StepSeconds = 0.3f;

    public Transform[] items = [];

    private Vector3[] fullScales = [];

    public void ValueChange(float value)
    {
        for (var i = 0; i < fullScales.Length; i++)
        {
            if (!items[i].Exists())
                continue;
            items[i].KillTweens();
            items[i].TweenScale(fullScales[i] * Numbers.Clamp01(value), StepSeconds).WithEase(Ease.OutBack);
        }
    }

    protected override void Start()
    {
        fullScales = [.. items.Select(item => item.LocalScale)];
        foreach (var item in items)
            item.LocalScale = Vector3.Zero;
    }
}
