namespace Hedgerow.Platform;

/// <summary>
/// A component that takes messages of type <typeparamref name="T"/>. <see cref="SceneObject.Send{T}"/> delivers a
/// message synchronously to every such component of one object, in run order (the record before the behaviour).
/// </summary>
public interface IReceive<T>
    where T : struct
{
    void Receive(in T message);
}
