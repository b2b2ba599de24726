namespace Encore.Game.Levels;

/// <summary>A button of the corner menu, with its places in the closed menu and in the open one.</summary>
public sealed class ButtonItem : Component
{
    public ButtonDisplayInfo displayInfo1 = new();
    public ButtonDisplayInfo displayInfo2 = new();
}

/// <summary>One place of a corner-menu button, and whether it shows there.</summary>
public sealed class ButtonDisplayInfo
{
    public Direction direction = Direction.vertical;

    /// <summary>The slot, counted from the menu's origin.</summary>
    public int index;
    public bool isDisplay;

    /// <summary>Slots run to the right or downward.</summary>
    public enum Direction
    {
        horizonta = 0,
        vertical = 1,
    }

    internal Vector3 Slot => index * (direction == Direction.horizonta ? Vector3.UnitX : -Vector3.UnitY);
}
