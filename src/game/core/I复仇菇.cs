namespace Hedgerow.Game;

/// <summary>
/// The revenge mushroom's answer to a fallen mushroom of its row: it starts its attack anew. The record looks this up
/// on the mushroom's object and skips one that has no such behaviour.
/// </summary>
public interface I复仇菇
{
    void 复仇菇攻击();
}
