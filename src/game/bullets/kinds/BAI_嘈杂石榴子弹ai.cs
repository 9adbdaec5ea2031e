using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A pomegranate seed: the ordinary hit, then the din for 5 s wherever a chill would get through.</summary>
public sealed class BAI_嘈杂石榴子弹ai : Component, I子弹规则
{
    public const string 嘈杂状态 = "嘈杂石榴BUFF";
    public const float 嘈杂秒数 = 5f;

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        bool behind = 子弹.背后(单位);
        子弹.普通命中(单位);
        if (子弹_直线飞行.可冰冻(单位, behind))
            输出.输出_状态(单位.Object, 嘈杂状态, 嘈杂秒数);
    }
}
