namespace Encore.Game.Levels;

/// <summary>
/// Wobbles a full pile, with a sound, when the hand beside it brings it a unit, so that a child sees why the unit is
/// not taken there. It only watches the hand's carrier; the carrier goes on as it would without it.
/// </summary>
public sealed class FullPileShake : Component
{
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "boing";

    private ItemCarry2? carrier;

    /// <summary>The full pile that was last wobbled, until the hand leaves it or lets its unit go.</summary>
    private Entity? shaken;

    protected override void Start()
    {
        if (GetComponent<ItemCarry2>() is not { } found)
            return;
        carrier = found;
        carrier.EndPoint.InTriggerEvent.AddListener(Reached);
        carrier.EndPoint.OutTriggerEvent.AddListener(() => shaken = null);
    }

    protected override void Update()
    {
        if (carrier is { isHaveGoods: false })
            shaken = null;
    }

    private void Reached(Vector3 position, Entity pile)
    {
        if (carrier is not { isHaveGoods: true } || pile == shaken || pile.GetComponent<ItemInventory>() is not { } inventory
            || inventory.HaveSpace())
            return;
        shaken = pile;
        MyUI.PunchRotation(pile);
        MyPlaySound.Play(soundName);
    }
}
