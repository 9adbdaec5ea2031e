namespace Hedgerow.Game;

/// <summary>The message of the animation relay: "动画结束" or "动画开始".</summary>
public readonly record struct 子弹动画消息(string 名称)
{
    public const string 结束 = "动画结束";
    public const string 开始 = "动画开始";
}
