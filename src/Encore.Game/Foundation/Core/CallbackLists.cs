namespace Encore.Game.Foundation;

/// <summary>A callback list that reports a number.</summary>
public sealed class FloatEvent : CallbackList<float>;

/// <summary>A callback list that reports the new value of a number.</summary>
public sealed class FloatChangeEvent : CallbackList<float>;

/// <summary>A callback list that reports an entity.</summary>
public sealed class EntityEvent : CallbackList<Entity>;

/// <summary>A callback list that reports where something was hit, and by what.</summary>
public sealed class TriggerEvent : CallbackList<Vector3, Entity>;

/// <summary>A callback list that reports a point.</summary>
public sealed class MyTouchEvent : CallbackList<Vector3>;
