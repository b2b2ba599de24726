using System.Runtime.CompilerServices;

namespace Encore.Game.DressUp;

/// <summary>Tells the scene that photo mode has been entered or left.</summary>
public readonly struct ScreenShotEvent(string newName)
{
    public const string OpenName = "OpenScreenShot";
    public const string CloseName = "CloseScreenShot";

    public string EventName { get; } = newName;

    /// <summary>The event sent last.</summary>
    public static ref ScreenShotEvent e => ref World.Current.State<StrongBox<ScreenShotEvent>>().Value;

    public static void SendEvent(bool isOpen) => Trigger(isOpen ? OpenName : CloseName);

    public static void Trigger(string name) => World.Current.Bus.Trigger(e = new ScreenShotEvent(name));
}

/// <summary>The base of components that follow photo mode.</summary>
public class MyScreenShotEventBase : BusComponent<ScreenShotEvent>
{
    public override void OnBusEvent(ScreenShotEvent busEvent) => Log.Info(" Receive message: " + busEvent.EventName);
}

/// <summary>Shows its view only in photo mode, or only outside it.</summary>
public sealed class DisplayWithSS : MyScreenShotEventBase
{
    /// <summary>Until this is set, photo mode leaves the view alone.</summary>
    public bool IsActive;

    /// <summary>True for a view of photo mode; false for one that makes way for it.</summary>
    public bool IsSameDisplay;

    public override void OnBusEvent(ScreenShotEvent busEvent)
    {
        if (!IsActive)
            return;
        if (busEvent.EventName == (IsSameDisplay ? ScreenShotEvent.OpenName : ScreenShotEvent.CloseName))
        {
            GetComponent<ViewItemDisplay>()?.Show();
            GetComponent<ViewDisplay>()?.Show();
        }
        else
        {
            GetComponent<ViewItemDisplay>()?.Hide();
            GetComponent<ViewDisplay>()?.Hide();
        }
    }
}
