namespace Encore.Engine.Tweening;

/// <summary>Carries its entity through a row of points at an even speed.</summary>
public sealed class WayPointPath : Component
{
    private static readonly TweenProperty<WayPointPath, float> progress = new(path => path.share, (path, to) => path.MoveTo(to));

    /// <summary>The points, in the parent's space. The path begins where the entity stood when it was created.</summary>
    public Vector3[] points = [];
    public float duration = 1;
    public Ease ease = Easing.Default;
    public CallbackList onComplete = new();

    private Vector3 origin;
    private float share;

    public void Restart()
    {
        this.KillTweens();
        MoveTo(0);
        progress.Tween(this, 1, duration).WithEase(ease).OnComplete(() => onComplete.Invoke());
    }

    protected override void OnCreate() => origin = Transform.LocalPosition;

    private void MoveTo(float newShare)
    {
        share = newShare;
        var length = 0f;
        for (var i = 0; i < points.Length; i++)
            length += Vector3.Distance(LegStart(i), points[i]);

        var left = length * share;
        var place = origin;
        for (var i = 0; i < points.Length && left > 0; i++)
        {
            var leg = Vector3.Distance(LegStart(i), points[i]);
            place = left < leg ? Vector3.Lerp(LegStart(i), points[i], left / leg) : points[i];
            left -= leg;
        }

        Transform.LocalPosition = place;
    }

    private Vector3 LegStart(int leg) => leg == 0 ? origin : points[leg - 1];
}
