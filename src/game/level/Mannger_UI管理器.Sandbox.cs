using System.Globalization;
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The sandbox panel: what the player types and switches there is read every frame into the values that planting
/// gives a unit; its pause and reset buttons.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The host hears of a scene change before it happens.</summary>
    public const string 桥接_切换 = "ShowYS";

    /// <summary>The two animation speeds and the size are typed in percent.</summary>
    public const float 百分比 = 100f;

    public static readonly Vector4 沙盒运行颜色 = Vector4.One;
    public static readonly Vector4 沙盒暂停颜色 = new(0.75f, 0.75f, 0.75f, 1f);

    public bool 沙盒模式;

    public Link<UiDropdown> 沙盒数据栏_阵营;
    public Link<UiDropdown> 沙盒数据栏_方向;
    public Link<UiImage> 沙盒数据栏_暂停;

    public Link<UiInputField> 沙盒数据栏_生命值;
    public Link<UiInputField> 沙盒数据栏_临界值;
    public Link<UiInputField> 沙盒数据栏_防具值;
    public Link<UiInputField> 沙盒数据栏_攻击力;
    public Link<UiInputField> 沙盒数据栏_移动速度;
    public Link<UiInputField> 沙盒数据栏_移动动画;
    public Link<UiInputField> 沙盒数据栏_攻击动画;
    public Link<UiInputField> 沙盒数据栏_攻击范围;
    public Link<UiInputField> 沙盒数据栏_尺寸;

    public Link<UiToggle> 沙盒数据栏_无法移动;
    public Link<UiToggle> 沙盒数据栏_无法攻击;
    public Link<UiToggle> 沙盒数据栏_植物叠加;
    public Link<UiToggle> 沙盒数据栏_无敌;
    public Link<UiToggle> 沙盒数据栏_白天;

    /// <summary>Camp given to planted units: 1 or 2.</summary>
    public int 沙盒数据_阵营;

    /// <summary>Direction given to planted units: 1 or -1.</summary>
    public float 沙盒数据_方向;

    public float 沙盒数据_生命值;
    public float 沙盒数据_临界值;
    public float 沙盒数据_防具值;
    public float 沙盒数据_攻击力;
    public float 沙盒数据_移动速度;
    public float 沙盒数据_移动动画;
    public float 沙盒数据_攻击动画;
    public float 沙盒数据_攻击范围;
    public float 沙盒数据_尺寸;

    public bool 沙盒数据_无法移动;
    public bool 沙盒数据_无法攻击;

    /// <summary>Units may be planted on top of one another.</summary>
    public bool 沙盒数据_植物叠加;

    public bool 沙盒数据_无敌;

    /// <summary>The sandbox pause button: stops the game or lets it run at normal speed, even after the battle ended.</summary>
    public void 沙盒按钮_暂停()
    {
        if (Mannger_游戏管理器.GetMannger is { } game)
            game.游戏属性_游戏速度 = game.游戏属性_游戏速度 == 0f ? 1f : 0f;
    }

    /// <summary>The sandbox reset button: the same scene afresh.</summary>
    public void 沙盒按钮_初始化()
    {
        Runtime.Host.Call(桥接_切换);
        Runtime.ReloadScene();
    }

    private void 行动_沙盒面板()
    {
        if (!沙盒模式)
            return;
        if (沙盒数据栏_阵营.Get() is { } camp)
            沙盒数据_阵营 = camp.Value == 0 ? 1 : 2;
        if (沙盒数据栏_方向.Get() is { } direction)
            沙盒数据_方向 = direction.Value == 0 ? 1f : -1f;
        读数(沙盒数据栏_生命值, ref 沙盒数据_生命值, 1f);
        读数(沙盒数据栏_临界值, ref 沙盒数据_临界值, 1f);
        读数(沙盒数据栏_防具值, ref 沙盒数据_防具值, 1f);
        读数(沙盒数据栏_攻击力, ref 沙盒数据_攻击力, 1f);
        读数(沙盒数据栏_移动速度, ref 沙盒数据_移动速度, 1f);
        读数(沙盒数据栏_移动动画, ref 沙盒数据_移动动画, 百分比);
        读数(沙盒数据栏_攻击动画, ref 沙盒数据_攻击动画, 百分比);
        读数(沙盒数据栏_攻击范围, ref 沙盒数据_攻击范围, 1f);
        读数(沙盒数据栏_尺寸, ref 沙盒数据_尺寸, 百分比, 须为正: true);
        读开关(沙盒数据栏_无法移动, ref 沙盒数据_无法移动);
        读开关(沙盒数据栏_无法攻击, ref 沙盒数据_无法攻击);
        读开关(沙盒数据栏_植物叠加, ref 沙盒数据_植物叠加);
        读开关(沙盒数据栏_无敌, ref 沙盒数据_无敌);
        if (沙盒数据栏_白天.Get() is { } day && Mannger_游戏管理器.GetMannger is { } game)
            game.游戏属性_白天 = day.IsOn;
        if (沙盒数据栏_暂停.Get() is { } pause)
        {
            float speed = Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;
            pause.Colour = speed > 0f ? 沙盒运行颜色 : 沙盒暂停颜色;
        }
    }

    /// <summary>
    /// A field's number divided by <paramref name="除数"/>; an empty field, or text that is not a finite number in
    /// the invariant culture (or, for a size, not above 0), keeps the last value.
    /// </summary>
    private static void 读数(Link<UiInputField> field, ref float value, float 除数, bool 须为正 = false)
    {
        if (field.Get() is { Text.Length: > 0 } input && 沙盒数值(input.Text, 须为正) is { } typed)
            value = typed / 除数;
    }

    /// <summary>The typed number, or null when the text is not one the sandbox takes.</summary>
    public static float? 沙盒数值(string text, bool 须为正)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number) || (须为正 && number <= 0f))
            return null;
        return number;
    }

    private static void 读开关(Link<UiToggle> toggle, ref bool value)
    {
        if (toggle.Get() is { } t)
            value = t.IsOn;
    }
}
