using System.Globalization;
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The level set-up, once before the scene's first frame: the sun box's video, the endless restore, the volume
/// slider, camp 1's card frames with the level's name, preview and wave table, camp 2's frames, and the endless
/// cards chosen again.
/// </summary>
public sealed partial class Mannger_UI管理器
{
    /// <summary>The scene object whose click asks for the rewarded video.</summary>
    public const string 阳光框名 = "阳光框";

    /// <summary>What the rewarded video gives each camp.</summary>
    public const float 视频奖励阳光 = 50f;

    public const string 预览前缀 = "僵尸预览_";
    public const string 刷怪器前缀 = "刷怪器_";
    public const string 无尽关卡名 = "无尽模式";

    /// <summary>The most characters of a level id the name label shows; a longer id is cut and ends in an ellipsis.</summary>
    public const int 关卡名字数 = 8;

    /// <summary>An endless save is restored from this wave on; wave 1 is a new game.</summary>
    public const int 无尽还原波数 = 2;

    /// <summary>Each endless wave raises the main route's counts by this share of the table's.</summary>
    public const float 无尽每波增幅 = 0.1f;

    public const float 预览缩放 = 0.8f;

    public bool 无尽模式;

    /// <summary>Random-level mode: camp 1's frames are made even without a card bar.</summary>
    public bool 模式_随机关卡;

    /// <summary>Chosen-card frames per camp.</summary>
    public int 卡牌框数 = 6;

    /// <summary>The card bars of camp 1 and camp 2, parents of their chosen-card frames.</summary>
    public Link<SceneObject> UI_卡牌框;

    public Link<SceneObject> UI_卡牌框2;

    public Link<UiText> UI_关卡名称;

    public Link<UiText> UI_无尽波数;

    public Link<UiButton> 无尽_查看按钮;

    /// <summary>Where the level's zombie preview is placed.</summary>
    public Link<SceneObject> UI_僵尸预览;

    /// <summary>The scene's wave spawner.</summary>
    public Link<SceneObject> UI_刷怪器;

    /// <summary>The endless victory panel, handed to the spawner with the wave table.</summary>
    public Link<SceneObject> UI_游戏胜利_无尽;

    protected override void Start()
    {
        var prefs = Runtime.Prefs;
        清点割草机();
        绑定阳光框();
        if (无尽模式 && 偏好.读无尽波数或零(prefs) >= 无尽还原波数)
            无尽读取数据();
        设置音量滑块(偏好.读音效量(prefs));
        if ((卡牌框数 >= 1 && UI_卡牌框.Get() is not null) || 模式_随机关卡)
        {
            创建卡牌框(1);
            if (!模式_PVP)
                关卡设置(prefs);
        }
        if (卡牌框数 >= 1 && UI_卡牌框2.Get() is not null)
            创建卡牌框(2);
        if (无尽模式)
            无尽重选卡牌();
    }

    private void 绑定阳光框()
    {
        if (Scene!.Find(阳光框名) is not { } box)
            return;
        var button = box.Get<UiButton>() ?? box.Add<UiButton>();
        button.Clicked.Add(AddSun);
    }

    /// <summary>The sun box: a rewarded video, and when it was watched, sun for both camps.</summary>
    public void AddSun() => Runtime.Host.ShowRewardedVideo(() =>
    {
        资源_阳光 += 视频奖励阳光;
        资源_阳光2 += 视频奖励阳光;
    });

    /// <summary>The level's own part of the set-up: name, preview and wave table of the saved level id.</summary>
    private void 关卡设置(IKeyValueStore prefs)
    {
        if (无尽模式)
        {
            if (UI_无尽波数.Get() is { } waveText)
            {
                waveText.Text = "第 " + 偏好.读无尽波数(prefs).ToString(CultureInfo.InvariantCulture) + " 波";
                waveText.Object.SetActive(true);
            }
            无尽_查看按钮.Get()?.Object.SetActive(true);
        }
        string id = 偏好.读关卡(prefs);
        if (id.Length == 0)
            return;
        if (UI_关卡名称.Get() is { } name)
            name.Text = 无尽模式 ? 无尽关卡名 : 标签文字(id);
        var content = Runtime.Content;
        if (UI_僵尸预览.Get() is { } previewParent && content.TryTemplate(预览前缀 + id, out var preview))
        {
            var o = Scene!.Instantiate(preview, Vector3.Zero, previewParent);
            o.LocalPosition = Vector3.Zero;
            o.LocalScale = new Vector3(预览缩放);
        }
        // A level id the content does not know leaves the scene's own spawner as the scene set it.
        if (UI_刷怪器.Get()?.Get<I刷怪器>() is { } spawner
            && content.TryTemplate(刷怪器前缀 + id, out var stored)
            && stored.Get<I刷怪器>() is { } table)
        {
            spawner.复制波次表(table, UI_游戏胜利_无尽.Get());
            无尽关卡数量(无尽模式 ? 无尽倍率(偏好.读无尽波数或零(prefs)) : 1f, spawner);
        }
    }

    private static string 标签文字(string id) => id.Length <= 关卡名字数 ? id : TextLimit.Cut(id, 关卡名字数 - 1) + "…";

    /// <summary>The endless factor of a wave, in single precision: wave × 0.1 + 1.</summary>
    public static float 无尽倍率(int wave)
    {
        float share = wave * 无尽每波增幅;
        return share + 1f;
    }

    /// <summary>Multiplies every main-route count of the spawner by <paramref name="倍率"/>, truncating toward zero.</summary>
    public static void 无尽关卡数量(float 倍率, I刷怪器 spawner)
    {
        for (int k = 1; k <= I刷怪器.主路数; k++)
        {
            if (spawner.主路数量(k) is not { } counts)
                continue;
            for (int j = 0; j < counts.Count; j++)
            {
                float scaled = counts[j] * 倍率;
                counts[j] = (int)scaled;
            }
        }
    }

    // The card screen fills these in: the chosen-card frames of a camp, and the endless cards chosen again.
    partial void 创建卡牌框(int camp);

    partial void 无尽重选卡牌();

    // The pause menu fills this in: its slider starts at the stored volume.
    partial void 设置音量滑块(float volume);
}
