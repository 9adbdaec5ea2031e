using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The tools' own wave table: two main-route count lists and one of the second route, enough to show how a level's
/// table is taken into a scene and how an endless wave scales it. It releases nothing; a script can end its battle
/// in an endless victory.
/// </summary>
public sealed class TestSpawner : Component, I刷怪器
{
    public List<int> 数量1 = [];

    public List<int> 数量2 = [];

    public List<int> 二路数量1 = [];

    public int 最大波数;

    public Link<SceneObject> UI_胜利面板_无尽;

    /// <summary>Set by a script: the next frame ends the battle in an endless victory, which saves the field.</summary>
    public bool 无尽胜利;

    protected override void Update()
    {
        if (!无尽胜利)
            return;
        无尽胜利 = false;
        Mannger_UI管理器.GetMannger?.无尽保存数据();
    }

    public void 复制波次表(I刷怪器 表, SceneObject? 无尽胜利面板)
    {
        if (表 is not TestSpawner from)
            return;
        数量1.AddRange(from.数量1);
        数量2.AddRange(from.数量2);
        二路数量1.AddRange(from.二路数量1);
        最大波数 = from.最大波数;
        UI_胜利面板_无尽 = new Link<SceneObject>(无尽胜利面板);
    }

    public List<int>? 主路数量(int 序号) => 序号 switch
    {
        1 => 数量1,
        2 => 数量2,
        _ => null,
    };
}
