namespace Hedgerow.Game;

/// <summary>
/// A sun on the field. The sky drops it from above the lawn, a sun plant pops it out; it credits its camp when it is
/// collected (by the pointer passing over it, or by itself when a popped sun lands) and flies to that camp's counter.
/// Its creator also writes <see cref="阵营"/>.
/// </summary>
public sealed class Data_阳光 : 拾取物
{
    /// <summary>Camp 1 is credited to the sun pool, any other camp to the brain pool.</summary>
    public int 阵营 = 1;

    protected override int 入账阵营 => 阵营;
}
