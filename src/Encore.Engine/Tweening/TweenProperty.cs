using System.Runtime.InteropServices;

namespace Encore.Engine.Tweening;

/// <summary>How a tween reads and writes the value that it moves, as up to four floats.</summary>
internal interface ITweenProperty
{
    Vector4 Read(SceneObject target);

    void Write(SceneObject target, Vector4 value);
}

/// <summary>A float, vector or colour that can be tweened. Keep it in a static field, so that a tween allocates nothing.</summary>
public sealed class TweenProperty<TTarget, TValue>(Func<TTarget, TValue> get, Action<TTarget, TValue> set) : ITweenProperty
    where TTarget : SceneObject
    where TValue : unmanaged
{
    /// <summary>Starts moving the target's value from wherever it stands when the tween's delay ends.</summary>
    public Tween Tween(TTarget target, TValue to, float seconds) => Tween(target, to, seconds, default);

    internal Tween Tween(TTarget target, TValue goal, float seconds, Motion motion) =>
        World.Current.Tweens.Start(target, seconds, this, motion with { Goal = Pack(goal) });

    Vector4 ITweenProperty.Read(SceneObject target) => Pack(get((TTarget)target));

    void ITweenProperty.Write(SceneObject target, Vector4 value) => set((TTarget)target, Unpack(value));

    // Every such value is one to four floats in a row.
    private static Vector4 Pack(TValue value)
    {
        var packed = Vector4.Zero;
        MemoryMarshal.Write(MemoryMarshal.AsBytes(new Span<Vector4>(ref packed)), in value);
        return packed;
    }

    private static TValue Unpack(Vector4 packed) =>
        MemoryMarshal.Read<TValue>(MemoryMarshal.AsBytes(new Span<Vector4>(ref packed)));
}
