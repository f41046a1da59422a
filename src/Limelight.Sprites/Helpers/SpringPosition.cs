/*
 * Moves an object part of the remaining way to its target each tick, then snaps it there and
 * reports arrival. Begin reuses a spring already on the object and clears the threshold, so that
 * the next Tick measures it afresh from where the object then stands. On arrival the delegate runs
 * first, then the named method on the receiver.
 */
using System.Numerics;
using System.Reflection;

namespace Limelight.Sprites;

/// <summary>Pulls its object towards a target, and disables itself on arrival.</summary>
public sealed class SpringPosition : IgnoreTimeScale
{
    const float ArrivalShare = 0.001f;

    public Vector3 target;
    public float strength = 10;
    public bool worldSpace, ignoreTimeScale;
    public Action<SpringPosition>? onFinished;

    /// <summary>
    /// On arrival, the method of this name (public or not, without arguments) is called on every component of <see cref="eventReceiver"/>.
    /// </summary>
    public string? callWhenFinished;
    public SceneObject? eventReceiver;

    float? threshold;

    Vector3 Position
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        // A world position goes through the parent's inverse; without a parent it is used as it
        // is.
        set => Transform.LocalPosition = worldSpace ? Transform.Parent?.InverseTransformPoint(value) ?? value : value;
    }

    public static SpringPosition Begin(SceneObject owner, Vector3 position, float strength)
    {
        var spring = owner.GetOrAddComponent<SpringPosition>();
        (spring.target, spring.strength, spring.threshold, spring.Enabled) = (position, strength, null, true);
        return spring;
    }

    protected override void Tick()
    {
        // From 200 units away the spring arrives within 0.2; started on its target, it arrives in
        // the first tick.
        threshold ??= Vector3.Distance(Position, target) * ArrivalShare;
        var seconds = ignoreTimeScale ? UpdateRealTimeDelta() : Clock.DeltaTime;
        Position = Vector3.Lerp(Position, target, QuillonMath.SpringLerp(strength, seconds));
        if (Vector3.Distance(Position, target) > threshold)
            return;
        (Position, Enabled) = (target, false);
        // Enabled is already false here, so a handler that calls Begin leaves the spring running.
        onFinished?.Invoke(this);
        if (!string.IsNullOrEmpty(callWhenFinished) && eventReceiver.IsAlive())
            SendMessage(eventReceiver, callWhenFinished);
    }

    static void SendMessage(SceneObject receiver, string name)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Loops over a copy, since the invoked methods may add or remove components.
        foreach (var component in receiver.Components.ToArray())
            component.GetType().GetMethod(name, AnyInstance, Type.EmptyTypes)?.Invoke(component, null);
    }
}
