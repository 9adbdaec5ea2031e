using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The suppressor's bolt: a blocker stops it silently, and it dies with its ricochet instead of its splat.</summary>
public sealed class BAI_Z科技压制者机器人子弹ai : Component, I子弹规则
{
    public const string 弹开动画 = "zd_tk";

    /// <summary>Stopped by a blocker.</summary>
    public bool 弹开;

    public IEnumerable<string> 另需死亡动画 => [弹开动画];

    public void 接触(子弹_直线飞行 子弹, Data_单位主属性 单位)
    {
        if (!子弹.判断_目标判断(单位))
            return;
        子弹.扣除命中();
        子弹.伤害(单位, 子弹.Data_主属性.攻击_伤害值);
        子弹_直线飞行.受伤(单位);
        if (子弹_直线飞行.阻挡(单位))
        {
            弹开 = true;
            子弹.Data_主属性.生命值_当前值 = 0f;
            子弹.死亡动画 = 弹开动画;
        }
        else
        {
            子弹.播放(子弹.音效_攻击);
        }
    }
}
