using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The wave spawner of a level: its wave table, the progress bar, the boss and the victory. The table is usually copied
/// in at set-up from the stored table of the level; only the counts change during a battle.
/// </summary>
public sealed partial class Data_刷怪器 : Component
{
    /// <summary>Flag drawn on the progress bar for each huge wave.</summary>
    public Template? 物体_旗帜;

    public Link<UiImage> 进度条_进度;

    public Link<SceneObject> 进度条_僵尸头部;

    public Link<SceneObject> UI_卡槽;

    public Link<SceneObject> UI_进度条;

    /// <summary>Parent of the flags.</summary>
    public Link<SceneObject> UI_进度条框;

    public Link<SceneObject> UI_胜利面板;

    public Link<SceneObject> UI_胜利面板_无尽;

    public Sprite? 图像_字幕_准备;
    public Sprite? 图像_字幕_安放;
    public Sprite? 图像_字幕_植物;
    public Sprite? 图像_字幕_一大波僵尸正在接近;
    public Sprite? 图像_字幕_最后一波;

    public List<AudioClip> 音效_开始进攻 = [];
    public List<AudioClip> 音效_一大波 = [];
    public List<AudioClip> 音效_准备放置植物 = [];

    /// <summary>Game seconds from the start of the last wave until the boss comes anyway.</summary>
    public float Boss倒计时 = 60f;

    public Template? Boss;

    public bool Boss出现;

    public Link<SceneObject> Boss位置;

    /// <summary>Spawn points of the main route; without any the spawner removes itself.</summary>
    public List<Link<SceneObject>> 出怪点配置 = [];

    /// <summary>Points of the route not used yet since the last refill.</summary>
    public List<Link<SceneObject>> 出怪点 = [];

    public List<Link<SceneObject>> 二路出怪点配置 = [];
    public List<Link<SceneObject>> 二路出怪点 = [];
    public List<Link<SceneObject>> 三路出怪点配置 = [];
    public List<Link<SceneObject>> 三路出怪点 = [];

    public Template? 敌人1;
    public Template? 敌人2;
    public Template? 敌人3;
    public Template? 敌人4;
    public Template? 敌人5;
    public Template? 敌人6;
    public Template? 敌人7;
    public Template? 敌人8;
    public Template? 敌人9;
    public Template? 敌人10;
    public Template? 敌人11;
    public Template? 敌人12;
    public Template? 敌人13;
    public Template? 敌人14;
    public Template? 敌人15;
    public Template? 敌人16;
    public Template? 敌人17;
    public Template? 敌人18;

    public Template? 二路敌人1;
    public Template? 二路敌人2;
    public Template? 二路敌人3;
    public Template? 二路敌人4;
    public Template? 二路敌人5;
    public Template? 二路敌人6;
    public Template? 二路敌人7;
    public Template? 二路敌人8;
    public Template? 二路敌人9;

    public Template? 三路敌人1;
    public Template? 三路敌人2;
    public Template? 三路敌人3;
    public Template? 三路敌人4;
    public Template? 三路敌人5;
    public Template? 三路敌人6;
    public Template? 三路敌人7;
    public Template? 三路敌人8;
    public Template? 三路敌人9;

    // One entry per wave: entry w - 1 is what the slot still has to release in wave w.
    public List<int> 数量1 = [];
    public List<int> 数量2 = [];
    public List<int> 数量3 = [];
    public List<int> 数量4 = [];
    public List<int> 数量5 = [];
    public List<int> 数量6 = [];
    public List<int> 数量7 = [];
    public List<int> 数量8 = [];
    public List<int> 数量9 = [];
    public List<int> 数量10 = [];
    public List<int> 数量11 = [];
    public List<int> 数量12 = [];
    public List<int> 数量13 = [];
    public List<int> 数量14 = [];
    public List<int> 数量15 = [];
    public List<int> 数量16 = [];
    public List<int> 数量17 = [];
    public List<int> 数量18 = [];

    public List<int> 二路数量1 = [];
    public List<int> 二路数量2 = [];
    public List<int> 二路数量3 = [];
    public List<int> 二路数量4 = [];
    public List<int> 二路数量5 = [];
    public List<int> 二路数量6 = [];
    public List<int> 二路数量7 = [];
    public List<int> 二路数量8 = [];
    public List<int> 二路数量9 = [];

    public List<int> 三路数量1 = [];
    public List<int> 三路数量2 = [];
    public List<int> 三路数量3 = [];
    public List<int> 三路数量4 = [];
    public List<int> 三路数量5 = [];
    public List<int> 三路数量6 = [];
    public List<int> 三路数量7 = [];
    public List<int> 三路数量8 = [];
    public List<int> 三路数量9 = [];

    /// <summary>Entry w - 1: game seconds from the end of wave w's release to the start of wave w + 1.</summary>
    public List<float> 每波时间 = [];

    /// <summary>Entry k: wave k + 1 is a huge wave.</summary>
    public List<bool> 一大波攻势 = [];

    /// <summary>Entry k: wave k + 1 is the last wave.</summary>
    public List<bool> 最后一波 = [];

    public Link<SceneObject> 目标点;

    public bool Boss关;

    /// <summary>Number of waves; below 1 the spawner stays idle.</summary>
    public int 最大波数;

    /// <summary>The current wave, 0 before the first.</summary>
    public int 波数;

    /// <summary>Game seconds until the next wave starts.</summary>
    public float 时间 = 40f;

    public float 初始出兵时间;

    /// <summary>Game seconds until the next spawn pass.</summary>
    public float 出兵时间;

    /// <summary>The current wave is being released.</summary>
    public bool 出兵状态;

    /// <summary>The coming huge wave's caption has been shown.</summary>
    public bool 提示状态;

    public float 检测时间;

    /// <summary>Random mode: the battle starts by itself.</summary>
    public bool 模式_随机模式;
}
