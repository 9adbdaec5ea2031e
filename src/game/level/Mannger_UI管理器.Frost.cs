namespace Hedgerow.Game;

/// <summary>Whether a frost plant stands in a row, looked at every two seconds of real time.</summary>
public sealed partial class Mannger_UI管理器
{
    public const string 冰花标签 = "冰花";

    public const float 冰花检查周期 = 2f;

    /// <summary>Real seconds since the game started at which the next frost-plant check is made.</summary>
    public float 状态判断间隔;

    private void 行动_冰花检查()
    {
        float now = (float)Runtime.Clock.RealTime;
        if (now < 状态判断间隔)
            return;
        状态判断间隔 = now + 冰花检查周期;
        状态_冰花 = false;
        if (Mannger_游戏管理器.GetMannger is not { } game)
            return;
        for (int row = 1; row <= Mannger_游戏管理器.行数上限; row++)
        {
            if (game.单位集_获取(row) is not { } units)
                continue;
            foreach (var link in units)
            {
                if (link.Get() is { 标签: 冰花标签 })
                {
                    状态_冰花 = true;
                    return;
                }
            }
        }
    }
}
