namespace Encore.Game.Presentation;

/// <summary>The click feedback that shrinks, sparkles, and reports each accepted click.</summary>
public sealed class MyButtonClickAnim : ClickFeedback
{
    public float scaleValue1 = 0.7f;
    public float scaleValue2 = 1;
    public Transform? scaleTran;
    public CallbackList onClick = new();

    public MyButtonClickAnim()
    {
        particleName = SmallSuccess;
        disableTime = 0.2f;
    }

    protected override void OnCreate() => scaleTran ??= Transform;

    protected override void OnAccepted() => onClick.Invoke();

    protected override void Squeeze() => Pulse(scaleTran ?? Transform, new Vector3(scaleValue1), new Vector3(scaleValue2));
}

/// <summary>The click feedback that swells.</summary>
public class MyButtonClickAnim2 : ClickFeedback
{
    protected virtual Vector3 RestScale => Vector3.One;

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Play()
    {
    }

    protected override void Squeeze() => Pulse(Transform, RestScale * 1.3f, RestScale);
}

/// <summary>The swelling click feedback of the publisher's views.</summary>
public sealed class MyButtonClickAnimAD : MyButtonClickAnim2;

/// <summary>The swelling click feedback for a button that doesn't rest at scale one.</summary>
public sealed class MyButtonClickAnim_AD : MyButtonClickAnim2
{
    public Vector3 defScale;

    protected override Vector3 RestScale => defScale;

    protected override void OnCreate() => defScale = Transform.LocalScale;
}
