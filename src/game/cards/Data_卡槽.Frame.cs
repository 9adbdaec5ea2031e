/*
 * Brings a card's numbers and widgets up to date in one pass, 每帧, which Start runs once and Update
 * then repeats. For a battle card the pass rebuilds the price from 资源_初始价格, lets the field rules
 * change the price or the cooldown limit, then advances the cooldown. The mask and 重绘 come last,
 * so they show this frame's values. Cooldown values carry over between frames, while a direct
 * change to a battle card's 资源_价格 is lost in the next pass.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What a card does every frame: a fixed chooser chooses itself, the frame picture follows the card's colour, a
/// battle card works out its price and counts its cooldown, and the picture, shade and price label are redrawn.
/// </summary>
public sealed partial class Data_卡槽
{
    public const string 迅猛萝猎手标签 = "迅猛萝猎手";
    public const string 迅猛萝幼苗标签 = "迅猛萝幼苗";

    /// <summary>Each hatchling on the field takes this off the hunter's price.</summary>
    public const float 幼苗减价 = 10f;

    public const string 骑士豌豆标签 = "骑士豌豆";

    /// <summary>With this many peas on the field the knight comes cheaper and sooner.</summary>
    public const int 骑士豌豆满数 = 10;

    public const float 骑士豌豆满数减价 = 150f;
    public const float 骑士豌豆满数冷却 = 15f;
    public const float 骑士豌豆冷却 = 30f;

    public const float 暗色_选中 = 0.3f;
    public const float 暗色_买不起 = 0.5f;
    public const float 暗色_冷却 = 0.6f;

    public const string 无尽霸王蕉键 = "无尽存档_霸王蕉";
    public const float 霸王蕉解锁价格 = 300f;

    /// <summary>A deep red, lettered plain (without the band's outline) on the pale price tag.</summary>
    private static readonly Vector4 价格_买不起 = new(0.86f, 0.16f, 0.12f, 1f);

    /// <summary>The outline the price is lettered with on the band, as its template gives it.</summary>
    private float 价格描边 = float.NaN;

    private float 显示的价格 = float.NaN;

    protected override void Start()
    {
        // Only a button with no OnClick entries gets the handler here; run twice, a press would
        // toggle an information card straight back.
        if (Object.Get<UiButton>() is { } button && button.OnClick.Count == 0)
            button.Clicked.Add(点击);
        if (Mannger_UI管理器.GetMannger is { 无尽模式: true } && 单位属性?.标签 == 霸王蕉标签
            && Runtime.Prefs.GetInt(无尽霸王蕉键, 0) == 1)
        {
            资源_图像 = 资源_图像2;
            // Both prices are set because a battle card's pass copies 资源_初始价格 over 资源_价格.
            资源_初始价格 = 资源_价格 = 霸王蕉解锁价格;
            无法使用 = false;
        }
        每帧();
    }

    protected override void Update() => 每帧();

    private void 每帧()
    {
        var ui = Mannger_UI管理器.GetMannger;
        // Repeats each frame until 选中 is set, so a fixed card that finds no UI manager or no free
        // frame tries again.
        if (模式_选卡框 && 固定 && !选中)
            点击();
        if (!蓝卡 && UI_图像框.Get() is { } frame && ui is not null)
        {
            if (紫卡)
                frame.Sprite = ui.卡槽图像_紫卡;
            if (绿卡)
                frame.Sprite = ui.卡槽图像_绿卡;
        }
        var mask = UI_冷却遮罩.Get();
        if (模式_战斗框)
        {
            资源_价格 = 资源_初始价格;
            if (单位属性 is { } unit)
                价格规则(unit);
            冷却();
            // The cover shrinks as the cooldown runs: 7.5 of 30 gives 0.75, a full count 0. A
            // limit of 0 cannot be divided by and leaves the card uncovered.
            if (mask is not null)
                mask.FillAmount = 冷却_上限值 > 0f ? 1f - 冷却_当前值 / 冷却_上限值 : 0f;
        }
        else if (mask is not null)
            mask.FillAmount = 0f;
        重绘(ui);
    }

    /// <summary>
    /// Runs after 价格规则, which may lower the limit under a running count: with no default pending,
    /// 20 of 30 is cut to 15 of 15, ready at once.
    /// </summary>
    private void 冷却()
    {
        float speed = Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 0f;
        if (冷却_当前值 < 冷却_上限值)
            冷却_当前值 += Runtime.Clock.DeltaTime * speed;
        if (冷却_当前值 >= 冷却_上限值 && 冷却_默认上限值 != 0f)
        {
            // With a limit of 5 and a default of 30, reaching 5 sets both values to 30: the card
            // stays ready, and a count restarted from 0 runs to 30. Zeroing the default makes this
            // happen once.
            冷却_上限值 = 冷却_当前值 = 冷却_默认上限值;
            冷却_默认上限值 = 0f;
        }
        else if (冷却_当前值 > 冷却_上限值)
            冷却_当前值 = 冷却_上限值;
    }

    private void 价格规则(Data_单位主属性 unit)
    {
        if (unit.标签 == 迅猛萝猎手标签)
        {
            foreach (var u in 六行单位())
            {
                if (u.标签 != 迅猛萝幼苗标签)
                    continue;
                资源_价格 -= 幼苗减价;
                // A price of 45 with five hatchlings goes 35, 25, 15, 5, then stops at 0.
                if (资源_价格 <= 0f)
                {
                    资源_价格 = 0f;
                    break;
                }
            }
        }
        else if (unit.标签 == 骑士豌豆标签)
        {
            int peas = 0;
            foreach (var u in 六行单位())
            {
                if (u.种族_豌豆 && ++peas >= 骑士豌豆满数)
                    break;
            }
            // A knight whose limit is 0 keeps it and gets no discount either.
            if (冷却_上限值 > 0f)
            {
                if (peas >= 骑士豌豆满数)
                {
                    冷却_上限值 = 骑士豌豆满数冷却;
                    资源_价格 -= 骑士豌豆满数减价;
                }
                else
                    冷却_上限值 = 骑士豌豆冷却;
            }
        }
    }

    private void 重绘(Mannger_UI管理器? ui)
    {
        var image = UI_图像.Get();
        var frame = UI_图像框.Get();
        var price = UI_价格.Get();
        UI_选择显示.Get()?.Visible = false;
        // An empty frame leaves the seed bank's empty place showing through.
        if (frame is not null && 模式_被选卡框 | 模式_战斗框)
            frame.Visible = 资源_单位 is not null;
        if (资源_单位 is not null || 模式_信息框)
        {
            if (image is not null)
            {
                image.Sprite = 资源_图像;
                image.Visible = true;
            }
            price?.Visible = true;
            if (模式_信息框)
            {
                if (选中)
                    选中阴影(image, frame);
                else
                    阴影(image, frame, 1f);
            }
            else if (模式_战斗框 && image is not null && 资源_图像 is not null)
            {
                // Price outranks choice: a chosen battle card that cannot be paid for gets 0.5 and
                // no marker.
                if (!买得起(ui))
                    阴影(image, frame, 暗色_买不起);
                else if (选中)
                    选中阴影(image, frame);
                else
                    阴影(image, frame, 已冷却 ? 1f : 暗色_冷却);
            }
            else if (模式_选卡框)
                阴影(image, frame, 选中 ? 暗色_选中 : 1f);
        }
        else
        {
            if (image is not null)
            {
                image.Sprite = null;
                image.Visible = false;
            }
            price?.Visible = false;
        }
        if (price is not null)
        {
            // NaN differs from every number, so the first pass writes the text and later ones only
            // a changed price.
            if (资源_价格 != 显示的价格)
            {
                显示的价格 = 资源_价格;
                price.Text = 价格文字(资源_价格);
            }
            if (模式_战斗框)
            {
                bool affordable = 买得起(ui);
                // The template's outline must be read before 0 is first written below, or that 0
                // would be kept as the outline; NaN marks it as unread.
                if (float.IsNaN(价格描边))
                    价格描边 = price.OutlineWidth;
                price.Colour = affordable ? Vector4.One : 价格_买不起;
                price.OutlineWidth = affordable ? 价格描边 : 0f;
            }
        }
        UI_价格牌.Get()?.Visible = 模式_战斗框 && 资源_单位 is not null && !买得起(ui);
    }

    private void 选中阴影(UiImage? image, UiImage? frame)
    {
        阴影(image, frame, 暗色_选中);
        UI_选择显示.Get()?.Visible = true;
    }

    private static void 阴影(UiImage? image, UiImage? frame, float shade)
    {
        var colour = new Vector4(shade, shade, shade, 1f);
        image?.Colour = colour;
        frame?.Colour = colour;
    }

    /// <summary>
    /// An exact match pays. Without a UI manager, or with a camp other than 1 or 2, nothing is
    /// affordable, even at price 0.
    /// </summary>
    private bool 买得起(Mannger_UI管理器? ui) => ui is not null && 有阵营 && ui.资源(阵营) >= 资源_价格;

    /// <summary>The living units of rows 1 to 6, in row order.</summary>
    private static 六行枚举 六行单位() => new(Mannger_游戏管理器.GetMannger);
}
