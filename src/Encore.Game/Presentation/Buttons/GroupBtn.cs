using System.Runtime.CompilerServices;

namespace Encore.Game.Presentation;

/// <summary>A radio button: of those with the same group id, the one clicked last looks selected.</summary>
public sealed class GroupBtn : BusComponent<GroupBtnEvent>
{
    public string groupId = "Group1";
    public Transform selectedDisplay = null!;
    public Transform unselectedDisplay = null!;
    public bool defSelected;

    public void Click()
    {
        MyPlaySound.PlayDef(SoundName.Btn);
        GroupBtnEvent.Click(groupId, Entity);
    }

    public override void OnBusEvent(GroupBtnEvent busEvent)
    {
        if (busEvent.EventName != GroupBtnEvent.ClickItem || busEvent.groupId != groupId)
            return;
        var isSelected = busEvent.clickGO == Entity;
        MyUI.FadeImmediate(selectedDisplay, isSelected ? 1 : 0);
        MyUI.FadeImmediate(unselectedDisplay, isSelected ? 0 : 1);
    }

    protected override void Start()
    {
        if (defSelected)
            Click();
        Entity.GetOrAddComponent<Button>().OnClick.AddListener(Click);
    }
}

/// <summary>Says on the bus which button of a radio group was clicked.</summary>
public struct GroupBtnEvent(string eventName)
{
    public const string ClickItem = "ClickItem";

    public string EventName = eventName;
    public string? groupId;
    public Entity? clickGO;

    /// <summary>The event sent last.</summary>
    public static ref GroupBtnEvent e => ref World.Current.State<StrongBox<GroupBtnEvent>>().Value;

    public static void Click(string groupId, Entity clickGO)
    {
        (e.groupId, e.clickGO) = (groupId, clickGO);
        Trigger(ClickItem);
    }

    /// <summary>Sends the last event again under another name.</summary>
    public static void Trigger(string eventName)
    {
        e.EventName = eventName;
        World.Current.Bus.Trigger(e);
    }
}
