namespace Hedgerow.Game;

/// <summary>The health check: the damage look, then the end, at once for most kinds, through the burst for the burst kinds.</summary>
public abstract partial class 植物模板
{
    protected override void 行动_生命值检测()
    {
        var r = 记录;
        伤痕();
        if (燃爆死亡)
        {
            燃爆生命值检测();
            return;
        }
        if (r.生命值_当前值 <= 0 && !Object.DestroyAsked)
        {
            播放(音效_枯萎);
            Object.Destroy();
        }
    }
}
