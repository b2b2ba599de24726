/*
 * Loops between a choice screen and a dressing scene until no choice is left, then shows the final
 * scene. After the opening dialogue the buttons appear; a press reaches Play(int), which goes dark
 * and starts that friend's controller, and the controller's finEvent leads to FinishOne. Exactly
 * one of the three packs is on at a time, through ShowOnly.
 */
namespace Encore.Game.Levels;

/// <summary>The script of the dressing room: the child picks and dresses each friend in turn, then all three take a bow.</summary>
public sealed class Lv4GameManager : LevelScript
{
    public PlotDialogueDisplayCreater plot1 = null!;

    /// <summary>The choice screen.</summary>
    public Transform pack1 = null!;

    /// <summary>The dressing scene.</summary>
    public Transform pack2 = null!;

    /// <summary>The final scene.</summary>
    public Entity pack3 = null!;

    /// <summary>
    /// Shares its index with displays and gameItemCtrls: entry i of each belongs to the same
    /// friend, so the arrays must keep the same order and length.
    /// </summary>
    public Button[] btns = [];
    public Transform[] displays = [];
    public Lv4GameItemCtrl[] gameItemCtrls = [];
    public ScaleController[] scaleControllers = [];
    public Transform slot1 = null!;
    public Transform slot2 = null!;
    public Transform slot3 = null!;
    public Transform display1 = null!;
    public Transform display2 = null!;
    public Transform display3 = null!;

    /// <summary>The friend being dressed.</summary>
    public int lastIndex = -1;

    /// <summary>
    /// Set at the press, before the screen goes dark, and cleared only on the return to the choice
    /// screen. After the last friend it stays set.
    /// </summary>
    private bool isDressing;

    public void Play()
    {
        pack1.Entity.SetActive(true);
        Tell(plot1, Plot1Fin);
    }

    public void Plot1Fin()
    {
        foreach (var scaleController in scaleControllers)
            scaleController.ToZoom();
        MyDelayInvoke.Run(1, () => SetChoicesActive(true));
    }

    public void Play(int index)
    {
        // A second finger on another friend would otherwise open two dressings at once.
        if (isDressing)
            return;
        isDressing = true;
        lastIndex = index;
        InTheDark(() => StartDressing(index));
    }

    public void FinishOne()
    {
        // The buttons double as the record of who is left, since StartDressing switches off the
        // one that was picked. With three friends, the first two finishes return to the choice and
        // the third goes on to the bow.
        if (btns.Any(button => button.Entity.IsSwitchedOn))
            InTheDark(ReturnToChoice);
        else
            Part3Start();
    }

    public void Part3Start() => InTheDark(LineUp, Finish);

    /// <summary>Skips the opening dialogue.</summary>
    public void Test()
    {
        Plot1Fin();
        plot1.Entity.SetActive(false);
    }

    protected override void Start()
    {
        foreach (var (index, button) in btns.Index())
            button.OnClick.AddListener(() => Play(index));
        SetChoicesActive(false);
        foreach (var dressing in gameItemCtrls)
            dressing.Entity.SetActive(false);
        ShowOnly(pack1.Entity);
    }

    private static void Place(Transform display, Transform slot)
    {
        // Parent first: the scale and position below are relative to it, and one and zero put the
        // display exactly on its slot.
        display.SetParent(slot);
        display.LocalScale = Vector3.One;
        display.LocalPosition = Vector3.Zero;
    }

    private void StartDressing(int index)
    {
        ShowOnly(pack2.Entity);
        displays[index].Entity.SetActive(false);
        btns[index].Entity.SetActive(false);
        gameItemCtrls[index].Entity.SetActive(true);
        gameItemCtrls[index].Play();
        // Subscribed once for each friend, because a picked button is not offered again.
        gameItemCtrls[index].finEvent.AddListener(FinishOne);
    }

    private void ReturnToChoice()
    {
        ShowOnly(pack1.Entity);
        gameItemCtrls[lastIndex].Entity.SetActive(false);
        isDressing = false;
    }

    private void LineUp()
    {
        ShowOnly(pack3);
        Place(display1, slot1);
        Place(display2, slot2);
        Place(display3, slot3);
    }

    private void ShowOnly(Entity pack)
    {
        pack1.Entity.SetActive(pack == pack1.Entity);
        pack2.Entity.SetActive(pack == pack2.Entity);
        pack3.SetActive(pack == pack3);
    }

    private void SetChoicesActive(bool active)
    {
        foreach (var button in btns)
            button.Entity.SetActive(active);
    }
}
