/*
 * Shows the clock if need be, then turns both hands and schedules the ticks for the rest of the
 * duration.
 */
namespace Encore.Game.Levels;

/// <summary>A clock whose hands whirl round, ticking, to show that time passes.</summary>
public sealed class ClockCtrl : Component
{
    private const float EntranceTime = 0.8f;
    private const float TickInterval = 0.5f;

    /// <summary>The long hand.</summary>
    public Transform rotate1 = null!;
    public Vector3 angle1 = new(0, 0, -720);

    /// <summary>The short hand.</summary>
    public Transform rotate2 = null!;
    public Vector3 angle2 = new(0, 0, -60);
    public float duration = 3;

    private ViewItemDisplay View => Require<ViewItemDisplay>();

    public void Play()
    {
        // Read before Show, which starts the entrance. With a duration of 3, a hidden clock waits
        // 0.8 and whirls for 2.2, so both cases end after 3 seconds.
        var delay = View.isShowing ? 0 : EntranceTime;
        Show();
        MyDelayInvoke.Run(delay, () => Whirl(duration - delay));
    }

    public void Show() => View.Show(checkIsShowing: true);

    public void Hide() => View.Hide();

    private void Whirl(float seconds)
    {
        MyUI.Rotate(rotate1, angle1, seconds);
        MyUI.Rotate(rotate2, angle2, seconds);
        // A whirl of 3 seconds gives 6 ticks, from 0 to 2.5; one of 2.2 gives 4.
        for (var tick = 0; tick < Numbers.RoundToInt(seconds / TickInterval); tick++)
            MyPlaySound.Play("钟表", tick * TickInterval);
    }
}
