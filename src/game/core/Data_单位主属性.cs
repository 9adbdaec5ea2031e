using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The record every unit carries, of either camp: the shared face through which all other code reads and writes a
/// unit, and hurts it only by message. Its fields are split by concern across this class's files; it runs before the
/// unit's behaviour in start, in every step and for every message. A unit gone is kept and handed out again as the
/// next of its kind, set back to a fresh copy's state; whoever holds a unit holds it by a link, which the old life
/// never reaches.
/// </summary>
public sealed partial class Data_单位主属性 : Component, IKeptForReuse
{
    /// <summary>The record goes first on its object.</summary>
    public const int RecordRunOrder = -100;

    public override int RunOrder => RecordRunOrder;
}
