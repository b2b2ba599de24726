namespace Encore.Game.Levels;

/// <summary>A pair of scissors that snips once on "AnimPlay". The second blade mirrors the first.</summary>
public sealed class JianDaoCtrl : Component
{
    public Transform item1 = null!;
    public Transform item2 = null!;

    /// <summary>A clipping, made under <see cref="export"/> at each snip.</summary>
    public Entity? template;
    public Transform? export;
    public float time = 0.5f;

    /// <summary>The first blade when open, and when closed past the second.</summary>
    public Vector3 angle1 = new(0, 0, 14);
    public Vector3 angle2 = new(0, 0, -6);

    public void AnimPlay()
    {
        MyPlaySound.Play("剪子");
        if (template.Exists())
            EntityTools.CreateEntity(template, export);
        TurnBlades(angle1, time * 0.6f).OnComplete(() => TurnBlades(angle2, time * 0.4f));
        Invoke(nameof(AnimEnd), time);
    }

    public void AnimEnd() => TurnBlades(Vector3.Zero, time * 0.4f);

    public void TestAnim1() => (item1.LocalEulerAngles, item2.LocalEulerAngles) = (angle1, -angle1);

    public void TestAnim2() => (item1.LocalEulerAngles, item2.LocalEulerAngles) = (angle2, -angle2);

    private Tween TurnBlades(Vector3 angle, float seconds)
    {
        item1.TweenLocalRotate(angle, seconds);
        return item2.TweenLocalRotate(-angle, seconds);
    }
}
