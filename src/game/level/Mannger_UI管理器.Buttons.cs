using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The manager's operations that the battle screen's buttons name in scene data.</summary>
public sealed partial class Mannger_UI管理器 : IButtonTarget
{
    public Action? ButtonHandler(string method, string argument) => method switch
    {
        nameof(打开暂停菜单) => 打开暂停菜单,
        nameof(游戏加速) => 游戏加速,
        nameof(回到来处) => 回到来处,
        nameof(沙盒按钮_暂停) => 沙盒按钮_暂停,
        nameof(沙盒按钮_初始化) => 沙盒按钮_初始化,
        nameof(AddSun) => AddSun,
        _ => 更多按钮(method, argument),
    };

    // The card screen, endless mode and two-player mode add their own buttons here.
    partial void 按钮(string method, string argument, ref Action? handler);

    private Action? 更多按钮(string method, string argument)
    {
        Action? handler = null;
        按钮(method, argument, ref handler);
        return handler;
    }
}
