/*
 * Rewards start small at pos1, fan out, then fly into a target that becomes their parent. The
 * Create overloads that take places only move pos1 and pos2, the shared start and end markers,
 * before control reaches Play, which launches the rewards and times the sounds. From there each
 * reward runs by itself: CreateItem pops it out and schedules Fly, which carries it home and
 * destroys it. The two sealed classes add nothing but a type, which gives each its own singleton.
 */
namespace Encore.Game.Presentation;

/// <summary>The flight of reward stars into the mark of a finished tool or step.</summary>
public sealed class MarkDisplayEffect : RewardFlight<MarkDisplayEffect>;

/// <summary>The flight of coins into the coin counter.</summary>
public sealed class MarkDisplayEffect2 : RewardFlight<MarkDisplayEffect2>;

/// <summary>One to three rewards pop out of a point, wobble, spin into a target and fade.</summary>
public abstract class RewardFlight<T> : Singleton<T> where T : RewardFlight<T>, new()
{
    private const float PopSeconds = 0.3f;
    private const float TakeOffTime = 0.8f;

    public Transform screenCenterPos = null!;
    public Transform pos1 = null!;
    public Transform pos2 = null!;

    /// <summary>What flies. A scene that has set none gets the sounds alone.</summary>
    public Entity? template;

    public void Create(Transform? endTran, int starCount) => Create(screenCenterPos.Position, endTran, starCount);

    public void Create(Vector3 startPos, Transform? endTran, int starCount)
    {
        // CreateItem reads the start from pos1, so this must come before Play.
        pos1.Position = startPos;
        Play(endTran, starCount);
    }

    public void Create(Vector3 endPos, int starCount) => Create(screenCenterPos.Position, endPos, starCount);

    public void Create(Vector3 startPos, Vector3 endPos, int starCount)
    {
        pos2.Position = endPos;
        Create(startPos, pos2, starCount);
    }

    public void Play(Transform? endTran, int starCount)
    {
        const float UIUnit = CoordinateConversion.UIDistance2World;
        endTran ??= pos2;
        MyPlaySound.Play("daojuchuxian");
        // Three gives left, right and top; two gives right and top; any lower count, zero
        // included, still gives the top one.
        if (starCount >= 3)
            CreateItem(new Vector3(-100, 50, 0) * UIUnit, endTran);
        if (starCount >= 2)
            CreateItem(new Vector3(100, 50, 0) * UIUnit, endTran);
        CreateItem(new Vector3(0, 100, 0) * UIUnit, endTran);
        MyDelayInvoke.Run(TakeOffTime, () => MyPlaySound.Play("变身音效"));
        MyDelayInvoke.Run(2, MyPlaySound.SmallSuccess);
    }

    public void CreateItem(Vector3 offsetPos, Transform endTran)
    {
        if (template is null)
            return;
        var star = EntityTools.CreateEntity(template, Transform.Root).Transform;
        star.Position = pos1.Position;
        star.LocalScale = new Vector3(0.1f);
        star.TweenScale(Vector3.One, PopSeconds).WithEase(Ease.OutQuint);
        star.TweenMove(pos1.Position + offsetPos, PopSeconds).WithEase(Ease.OutQuint);
        MyDelayInvoke.Run(PopSeconds, () => MyUI.PunchRotation(star));
        // Counted from creation, the pop ends at 0.3 seconds, the flight runs from 0.8 to 2.3, and
        // the star is destroyed at 3.3.
        MyDelayInvoke.Run(TakeOffTime, () => Fly(star, endTran));
    }

    protected override void OnCreate()
    {
        screenCenterPos ??= Transform;
        pos1 ??= Transform.AddChild(nameof(pos1));
        pos2 ??= Transform.AddChild(nameof(pos2));
    }

    private static void Fly(Transform star, Transform target)
    {
        // The target may have been destroyed during the wait before take-off.
        if (!target.Exists())
        {
            EntityTools.Destroy(star);
            return;
        }

        star.FindBelow<UIRotate>()?.PlayAnim();
        // As a child the star heads for local zero, so it still arrives if the target moves
        // meanwhile.
        star.SetParent(target);
        star.TweenLocalMove(Vector3.Zero, 1.5f).OnComplete(() =>
        {
            MyUI.Fade(star, 0, 0.5f);
            star.Entity.Destroy(1);
        });
    }
}
