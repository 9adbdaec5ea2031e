using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The melon mortar's ammunition as the endless save keeps it: the label of the lobber whose bullets it fires, and
/// the loading of that bullet (its template and the picture on the mortar).
/// </summary>
public interface I西瓜迫击炮
{
    /// <summary>The lobber's label, for example "西瓜投手".</summary>
    string 子弹名字 { get; }

    /// <summary>Loads the ammunition named <paramref name="名字"/>, whose bullet template is <paramref name="子弹"/>.</summary>
    void 装填(string 名字, Template 子弹);
}
