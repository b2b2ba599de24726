/*
 * Update measures how far the entity has come from lastPos and, once that exceeds LeastMove, picks
 * a direction from the longer axis and has Face swap the visible child. Both lastPos and
 * lastDirection carry over between frames.
 */
namespace Encore.Game.Presentation;

/// <summary>Shows the one of four children that faces the way its entity is moving.</summary>
public sealed class MoveItemAnim : Component
{
    private const float LeastMove = 10 * CoordinateConversion.UIDistance2World;

    public Transform up = null!;
    public Transform down = null!;
    public Transform left = null!;
    public Transform right = null!;
    public Direction lastDirection = Direction.Null;
    public Vector3 lastPos;

    public void Play()
    {
    }

    public void MoveRight() => Face(Direction.Right, right);

    public void MoveLeft() => Face(Direction.Left, left);

    public void MoveUp() => Face(Direction.Up, up);

    public void MoveDown() => Face(Direction.Down, down);

    public void AllHide()
    {
        foreach (var side in (ReadOnlySpan<Transform>)[up, down, left, right])
            side.Entity.SetActive(false);
    }

    protected override void Start() => lastPos = Transform.Position;

    protected override void Update()
    {
        var move = Transform.Position - lastPos;
        // lastPos stays where it is until the threshold is passed, so slow movement adds up over
        // several frames, while a small jitter does not flip the picture.
        if (move.Length() <= LeastMove)
            return;
        lastPos = Transform.Position;
        // A move of (3, -2) counts as sideways and faces right; when both axes are equally long,
        // the vertical one wins.
        var isSideways = MathF.Abs(move.X) > MathF.Abs(move.Y);
        if (isSideways && move.X > 0)
            MoveRight();
        else if (isSideways)
            MoveLeft();
        else if (move.Y > 0)
            MoveUp();
        else
            MoveDown();
    }

    private void Face(Direction direction, Transform side)
    {
        if (direction == lastDirection)
            return;
        AllHide();
        side.Entity.SetActive(true);
        lastDirection = direction;
    }
}
