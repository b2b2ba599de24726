/*
 * Holds two count-downs that report their end through the same message and event. CountDown
 * schedules all its steps in advance when played, while CountDown2 compares the clock with the
 * number shown on each update and flips the text when they differ.
 */
namespace Encore.Game.Levels;

/// <summary>What the two count-downs share: their tick and their way of reporting the end.</summary>
public abstract class CountDownBase : Component
{
    public MyMessage finishMessage = new();
    public CallbackList finishEvent = new();

    public virtual void Finish()
    {
        finishMessage.SendMessage();
        finishEvent.Invoke();
    }

    protected static void Tick() => MyPlaySound.Play("3倒数");
}

/// <summary>Counts down by showing a row of pictures, one a second.</summary>
public sealed class CountDown : CountDownBase
{
    public ItemDisplayInOrder itemDisplayInOrder = null!;

    public void Play()
    {
        itemDisplayInOrder.Play();
        Tick();
        var count = itemDisplayInOrder.count;
        // With a count of 3, ShowNext runs at 1, 2 and 3 seconds and Finish at 4, which gives the
        // last picture its full second.
        for (var second = 1; second <= count; second++)
            Invoke(nameof(ShowNext), second);
        Invoke(nameof(Finish), count + 1);
    }

    public void ShowNext()
    {
        if (itemDisplayInOrder.ShowNext())
            Tick();
    }

    public override void Finish()
    {
        // Drops the calls still waiting, so a count ended early does not report its end again.
        CancelInvoke();
        base.Finish();
    }

    protected override void Start() => itemDisplayInOrder.Init();
}

/// <summary>Counts down the seconds of a timed game in a text that flips at each change.</summary>
public sealed class CountDown2 : CountDownBase
{
    public float gameTime = 60;
    public float gameStartTime;
    public Text timeTxt = null!;
    public bool isPlaying;

    private int shown;

    public void Play()
    {
        isPlaying = true;
        gameStartTime = Time.Now;
        ShowNumber(Numbers.RoundToInt(gameTime));
    }

    public void Stop() => isPlaying = false;

    public override void Finish()
    {
        Stop();
        base.Finish();
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        // With a gameTime of 60 and 12.4 seconds gone, 47.6 rounds to 48. The clamp keeps a late
        // frame from going below zero.
        var remaining = Math.Clamp(Numbers.RoundToInt(gameTime - (Time.Now - gameStartTime)), 0, 999);
        // The shown number changes only 0.3 seconds after a flip begins, so the comparison alone
        // would start a new flip on each frame until then; the 0.5 second limit spans that gap.
        if (remaining != shown && LimitExec.IsUsable("remainingTime", 0.5f, this))
            FlipTo(remaining);
    }

    private void FlipTo(int remaining)
    {
        timeTxt.Transform.TweenScale(Vector3.Zero, 0.2f);
        MyDelayInvoke.Run(0.3f, () =>
        {
            ShowNumber(remaining);
            timeTxt.Transform.TweenScale(Vector3.One, 0.1f);
        });
        Tick();
        // Reports the end before the zero is drawn; the delayed call above still writes it.
        if (remaining <= 0)
            Finish();
    }

    private void ShowNumber(int number)
    {
        shown = number;
        timeTxt.Value = $"{number}";
    }
}
