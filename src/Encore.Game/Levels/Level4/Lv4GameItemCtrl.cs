/*
 * Takes one friend through make-up and costume with a single button, whose listener is replaced as
 * the parts change: first Part2Start, then Finish. Play starts the dress-up controller on the
 * make-up categories; Part2Start points the same controller at the costume categories during a
 * black transition and plays it again. Finish saves the look and raises finEvent a second later.
 */
namespace Encore.Game.Levels;

/// <summary>The dressing of one friend, in two parts that one button ends: her make-up, then her costume.</summary>
public sealed class Lv4GameItemCtrl : Component
{
    private const float ListenerDelay = 0.1f;

    public Transform pack1 = null!;
    public Transform? pack2;

    /// <summary>Her dress-up controller.</summary>
    public DressUpSystemCreate2 zhenNiDressUp1 = null!;

    /// <summary>The make-up categories.</summary>
    public ViewItemDisplay class1View = null!;

    /// <summary>The costume categories.</summary>
    public ViewItemDisplay class1View_2 = null!;

    public Button nextPartBtn = null!;

    /// <summary>What shows during make-up.</summary>
    public Entity[] huaZhuangPackArray = [];

    /// <summary>What shows while she changes her costume.</summary>
    public Entity[] huanZhuangPackArray = [];

    public CallbackList finEvent = new();

    public void Play()
    {
        zhenNiDressUp1.Play();
        BindNextPart(Part2Start);
    }

    public void Part2Start() => BlackViewTransition.GetActiveBlackView().Play(SwapToCostume, zhenNiDressUp1.Play);

    public void Finish()
    {
        zhenNiDressUp1.SaveData();
        // Cleared at once, so that more presses during the one-second wait can't save and finish
        // again.
        nextPartBtn.OnClick.RemoveAllListeners();
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyDelayInvoke.Run(1, finEvent.Invoke);
    }

    protected override void Start()
    {
        pack1.Entity.SetActive(true);
        pack2?.Entity.SetActive(false);
        ShowPart(isCostume: false);
    }

    private void SwapToCostume()
    {
        class1View.Entity.SetActive(false);
        class1View.HideImmediately();
        class1View_2.Entity.SetActive(true);
        class1View_2.ShowImmediately();
        ShowPart(isCostume: true);
        // The controller is played again by the transition's other callback, so it must have its
        // new categories by then.
        zhenNiDressUp1.Class1View = class1View_2;
        zhenNiDressUp1.class2View?.GetComponent<ViewItemDisplay>()?.HideImmediately();
        BindNextPart(Finish);
    }

    /// <summary>
    /// The two sets are always opposite. An entity listed in both follows the second loop, so it
    /// shows for the costume and is hidden for make-up.
    /// </summary>
    private void ShowPart(bool isCostume)
    {
        foreach (var entity in huaZhuangPackArray)
            entity.SetActive(!isCostume);
        foreach (var entity in huanZhuangPackArray)
            entity.SetActive(isCostume);
    }

    /// <summary>
    /// Replaces the listeners instead of adding one; otherwise a press in the second part would run
    /// Part2Start as well as Finish.
    /// </summary>
    private void BindNextPart(Action next) => MyDelayInvoke.Run(ListenerDelay, () =>
    {
        nextPartBtn.OnClick.RemoveAllListeners();
        nextPartBtn.OnClick.AddListener(next);
    });
}
