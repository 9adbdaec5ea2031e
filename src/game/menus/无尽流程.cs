using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The endless entries that the menu and the battle screen share; each passes its own wave table.</summary>
public static class 无尽流程
{
    /// <summary>A new run: wave 1, no save, the banana card locked again.</summary>
    public static void 新游戏(Runtime runtime)
    {
        var prefs = runtime.Prefs;
        偏好.写关卡(prefs, 无尽关卡表.第一波关卡);
        prefs.SetInt(偏好.无尽_当前波数, 1);
        偏好.写霸王蕉(prefs, false);
        偏好.放弃无尽存档(prefs);
        runtime.LoadScene(无尽关卡表.场景);
    }

    /// <summary>Back to the wave of the last save.</summary>
    public static void 继续游戏(Runtime runtime, Func<int, string> table)
    {
        runtime.Prefs.SetInt(偏好.无尽_当前波数, 偏好.读存档波数(runtime.Prefs));
        下一波(runtime, table);
    }

    /// <summary>The battle of the stored wave, with that wave's level.</summary>
    public static void 下一波(Runtime runtime, Func<int, string> table)
    {
        偏好.写关卡(runtime.Prefs, table(偏好.读无尽波数(runtime.Prefs)));
        runtime.LoadScene(无尽关卡表.场景);
    }
}
