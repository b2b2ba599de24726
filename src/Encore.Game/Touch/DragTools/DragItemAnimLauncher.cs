namespace Encore.Game.Touch;

/// <summary>The base of what a target does with a tool that has reached it. The action ends by handing the tool back.</summary>
public class DragItemAnimLauncher : Component
{
    /// <summary>How long a tool takes to settle into a slot.</summary>
    protected const float ParkSeconds = 0.2f;

    /// <summary>Plays the use of the tool, whose entity is passed.</summary>
    public virtual void AnimPlay(Entity targetGO) => MyDelayInvoke.Run(1, () => HandBack(targetGO));

    public virtual void ShowGuide()
    {
    }

    /// <summary>Slides the tool into a slot that will carry it, by default drawn above the rest of the scene.</summary>
    protected static void Park(Entity tool, Transform slot, bool onTop = true)
    {
        if (onTop)
            tool.GetComponent<Canvas>()?.OverrideSorting = true;
        tool.Transform.SetParent(slot);
        tool.Transform.TweenLocalMove(Vector3.Zero, ParkSeconds);
    }

    protected static void HandBack(SceneObject? tool) => tool.OrNull()?.GetComponent<DragItem>()?.ContinueCtrl();

    /// <summary>Plays a sound four times over two seconds, the length of a long action.</summary>
    protected static void PlayFourTimes(string sound)
    {
        for (var i = 0; i < 4; i++)
            MyPlaySound.Play(sound, i * 0.5f);
    }
}

/// <summary>Sits on a tool, and passes it to the launcher of each target that it reaches.</summary>
public sealed class DragItemAnimReceiver : Component
{
    protected override void Start() => FindBelow<ItemActionTrigger>()?.triggerEvent.AddListener(Launch);

    private void Launch(Entity target) => target.GetComponent<DragItemAnimLauncher>()?.AnimPlay(Entity);
}
