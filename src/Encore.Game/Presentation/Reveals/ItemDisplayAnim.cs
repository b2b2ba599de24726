/*
 * Reveals that bring an item in by a pop, along a path or by scaling. OnCreate sets the alpha an
 * item waits at, and Show starts the tweens and leaves the closing steps to the base's Later,
 * which skips them if the item is destroyed. Sparkle and sound go through the base's Celebrate.
 */
namespace Encore.Game.Presentation;

/// <summary>Pops an item in, with a spin if asked, a sparkle and a sound.</summary>
public class ItemDisplayAnim : ItemDisplayAnimBase
{
    public bool IsRotate;
    public bool IsScale = true;
    public float scaleStart = 0.01f;
    public float scaleEnd = 1.1f;
    public float defAlpha;
    public bool IsFade;
    public float time = 1;
    public CallbackList showEvent = new();
    public bool AutoParticle = true;

    public override void Show()
    {
        showEvent.Invoke();
        Entity.GetOrAddComponent<Canvas>();
        // The fade takes a fixed second, whatever time is set to.
        MyUI.FadeWithRay(Transform, 1, IsFade ? 1 : 0);
        if (IsRotate)
        {
            // Four linear quarter turns, each adding to the last, make one full turn in time
            // seconds.
            Transform.TweenLocalRotate(Transform.LocalEulerAngles + new Vector3(0, 0, 90), time / 4)
                .WithLoops(4, LoopMode.Incremental)
                .WithEase(Ease.Linear);
        }

        if (IsScale)
        {
            Transform.LocalScale = new Vector3(scaleStart);
            // Overshoots and settles: with the defaults it grows from 0.01 to 1.1 in half a
            // second, then shrinks to 1 in another.
            Transform.TweenScale(scaleEnd, time / 2).OnComplete(() => Transform.TweenScale(1, time / 2));
        }

        Celebrate(AutoParticle, "huanyifu");
        // Waits out the spin and the scaling, which both last time seconds, before the Canvas
        // goes.
        Later(time, () =>
        {
            MyPlaySound.SmallSuccess();
            Entity.RemoveComponentTry<Canvas>();
        });
    }

    protected override void OnCreate() => MyUI.FadeWithRay(Transform, defAlpha, 0);
}

/// <summary>A pop-in whose hint is a dashed outline of the item to come.</summary>
public sealed class ItemDisplayAnimWithGuide : ItemDisplayAnim
{
    public Transform? xuXian;

    /// <summary>
    /// The outline takes the place of the base's arrow, as the base method is not called.
    /// </summary>
    public override void ShowGuide()
    {
        Log.Info("ShowGuide");
        MyUI.Fade(xuXian, 1f, 0.25f);
    }

    public override void HideGuide()
    {
        Log.Info("HideGuide");
        MyUI.Fade(xuXian, 0f, 0.25f);
    }
}

/// <summary>Brings an item in along a path.</summary>
public sealed class ItemDisplayAnim2 : ItemDisplayAnimBase
{
    public bool AutoParticle = true;
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "huanyifu";
    public UIMovePath movePath = null!;

    public override void Show()
    {
        MyUI.FadeImmediate(Transform, 1);
        movePath.Move();
        // A fixed second, which does not follow the length of the journey.
        Later(1, () => Celebrate(AutoParticle, soundName));
    }

    protected override void OnCreate()
    {
        MyUI.FadeWithRay(Transform, 0, 0);
        // Works whether or not movePath has run its OnCreate, which only appends to the list. An
        // empty path gives Vector3.Zero.
        Transform.Position = movePath.GetFirstPos();
    }
}

/// <summary>Scales an item into its place, above everything else.</summary>
public sealed class ItemDisplayAnim3 : ItemDisplayAnimBase
{
    public float time = 1;
    public float scaleEndValue = 1;
    public bool AutoParticle = true;

    public override void Show()
    {
        MyUI.ToTop(Transform);
        MyUI.FadeImmediate(Transform, 1);
        // Starts from the scale the item already has, as no starting scale is set here.
        Transform.TweenScale(scaleEndValue, time);
        Later(time, () =>
        {
            Celebrate(AutoParticle, "huanyifu");
            Entity.RemoveComponentTry<Canvas>();
        });
    }

    protected override void OnCreate() => MyUI.FadeWithRay(Transform, 0, 0);
}
