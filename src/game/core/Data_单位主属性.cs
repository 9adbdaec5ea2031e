using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The record every unit carries, of either camp: the shared face through which all other code reads and writes a
/// unit, and hurts it only by message. Its fields are split by concern across this class's files; it runs before the
/// unit's behaviour in start, in every step and for every message.
/// </summary>
public sealed partial class Data_单位主属性 : Component
{
    /// <summary>The record goes first on its object.</summary>
    public const int RecordRunOrder = -100;

    public override int RunOrder => RecordRunOrder;
}
