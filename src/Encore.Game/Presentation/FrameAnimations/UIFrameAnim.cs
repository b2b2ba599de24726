/*
 * While isPlaying is set, Update calls ShowNext each time more than time seconds have passed since
 * its last step. ShowNext and ShowLast both go through Turn, which fades the present frame out,
 * moves index round the ring and fades the new frame in. Start rewinds to the first frame and
 * hides the others.
 */
namespace Encore.Game.Presentation;

/// <summary>A flip-book: shows its frames one at a time.</summary>
public sealed class UIFrameAnim : Component
{
    public Transform[] imgs = [];
    public bool autoStart = true;
    public float time = 0.1f;
    public int index;
    public float fadeTime;
    public float lastPlayTime;
    public bool isPlaying;
    public bool isPlaying1Time;

    public void Play() => isPlaying = true;

    /// <summary>Plays until the first frame comes round again.</summary>
    public void Play1Time() => isPlaying = isPlaying1Time = true;

    public void Stop() => isPlaying = false;

    public void ShowNext()
    {
        Turn(1);
        // Index 0 means a full round: four frames take four steps from the first. Both flags are
        // cleared, so a later Play loops again.
        if (index == 0 && isPlaying1Time)
            isPlaying = isPlaying1Time = false;
    }

    public void ShowLast() => Turn(-1);

    public void EditorInit() => imgs = [.. Transform.Children];

    protected override void Start()
    {
        index = 0;
        for (var i = 0; i < imgs.Length; i++)
            MyUI.FadeImmediate(imgs[i], i == 0 ? 1 : 0);
        if (autoStart && imgs.Length > 0)
            Play();
    }

    protected override void Update()
    {
        if (!isPlaying || Time.Now <= lastPlayTime + time)
            return;
        lastPlayTime = Time.Now;
        ShowNext();
    }

    private void Turn(int step)
    {
        if (imgs.Length == 0)
            return;
        FadeFrame(0);
        // Adding the length keeps a backward step from going negative: with four frames, 0 - 1 + 4
        // gives 3.
        index = (index + step + imgs.Length) % imgs.Length;
        FadeFrame(1);
    }

    private void FadeFrame(float alpha)
    {
        imgs[index].Entity.SetActive(true);
        MyUI.Fade(imgs[index], alpha, fadeTime);
    }
}
