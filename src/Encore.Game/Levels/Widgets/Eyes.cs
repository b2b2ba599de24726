/*
 * Animates eyes in two independent ways: EyeFollowMouse sets the pupil's place from the pointer on
 * each update, and EyeWinkAnim runs a blink that schedules its own successor.
 */
namespace Encore.Game.Levels;

/// <summary>A pupil that looks towards the finger while it is down.</summary>
public sealed class EyeFollowMouse : Component
{
    private const float BlindSpot = 30;

    public float xMin;
    public float yMin;
    public float xMax;
    public float yMax;
    public Vector2 defsultPos;
    public Canvas? canvas;

    protected override void Start()
    {
        canvas = FindAbove<Canvas>();
        if (canvas is null)
            Log.Error("Missing Canvas");
    }

    protected override void Update()
    {
        if (canvas is null || !Pointer.IsHeld)
        {
            UIRect.AnchoredPosition = defsultPos;
            return;
        }

        // Both points must be in the canvas's space for their difference to give the direction.
        var eye = canvas.Transform.PointToLocal(Transform.Position).XY();
        var toFinger = CoordinateConversion.Screen2UI(Pointer.Position, canvas) - eye;
        // Only the direction counts, not the distance: (0.6, 0.8) with limits of 10 and 5 gives
        // (6, 4). Nearer than the blind spot, the pupil stays where it was, as the direction there
        // would swing at the slightest move.
        if (toFinger.Length() >= BlindSpot)
            UIRect.AnchoredPosition = toFinger.Normalized() * new Vector2(xMax, yMax);
    }
}

/// <summary>Blinks every five seconds by filling an eyelid from the top.</summary>
public sealed class EyeWinkAnim : Component
{
    public Image eyelid = null!;

    private Action? open;
    private Action? blink;

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Play()
    {
    }

    public void EditorInit()
    {
        eyelid ??= Require<Image>();
        eyelid.Fill = Fill.TopToBottom;
        eyelid.FillAmount = 0;
    }

    protected override void Start() => Eyelid();

    private void Eyelid()
    {
        eyelid.TweenFill(1, 0.25f).OnComplete(open ??= Open);
        // Counted from the start of the blink, which takes about 0.6 seconds in all, so the lid is
        // open again well before the next.
        World.DelayedCalls.Run(5, blink ??= Eyelid);
    }

    private void Open() => eyelid.TweenFill(0, 0.25f).WithDelay(0.1f);
}
