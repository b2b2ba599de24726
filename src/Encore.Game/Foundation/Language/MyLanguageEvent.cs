using System.Runtime.CompilerServices;

namespace Encore.Game.Foundation;

/// <summary>Tells everything that shows words that the language may have changed.</summary>
public readonly struct MyLanguageEvent(string name)
{
    public const string UpdateValueName = "UpdateValue";

    public string EventName { get; } = name;

    /// <summary>The event sent last.</summary>
    public static ref MyLanguageEvent e => ref World.Current.State<StrongBox<MyLanguageEvent>>().Value;

    public static void UpdateValue() => Trigger(UpdateValueName);

    public static void Trigger(string name) => World.Current.Bus.Trigger(e = new MyLanguageEvent(name));
}
