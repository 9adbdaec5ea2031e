using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The spawner as the level set-up sees it: a stored level's wave table taken into the scene's own.</summary>
public sealed partial class Data_刷怪器 : I刷怪器
{
    /// <summary>
    /// Takes a stored table: the enemy templates are assigned; the count lists are appended entry by entry (copies, since
    /// the wave machine counts them down); the last wave and the timings are assigned; the wave lengths, huge waves and
    /// last-wave flags are shared with the stored table, which the spawner only reads. The spawn points, the boss, the
    /// progress bar, the captions, the sounds and the random mode stay as the scene set them.
    /// </summary>
    public void 复制波次表(I刷怪器 表, SceneObject? 无尽胜利面板)
    {
        if (表 is not Data_刷怪器 from)
            return;
        for (int slot = 0; slot < 槽数; slot++)
        {
            设敌人(slot, from.槽_敌人(slot));
            槽_数量(slot).AddRange(from.槽_数量(slot));
        }
        最大波数 = from.最大波数;
        每波时间 = from.每波时间;
        一大波攻势 = from.一大波攻势;
        最后一波 = from.最后一波;
        时间 = from.时间;
        初始出兵时间 = from.初始出兵时间;
        UI_胜利面板_无尽 = 无尽胜利面板;
    }

    public List<int>? 主路数量(int 序号) => 序号 is >= 1 and <= I刷怪器.主路数 ? 槽_数量(序号 - 1) : null;

    private void 设敌人(int slot, Template? enemy)
    {
        switch (slot)
        {
            case 0:
                敌人1 = enemy;
                break;
            case 1:
                敌人2 = enemy;
                break;
            case 2:
                敌人3 = enemy;
                break;
            case 3:
                敌人4 = enemy;
                break;
            case 4:
                敌人5 = enemy;
                break;
            case 5:
                敌人6 = enemy;
                break;
            case 6:
                敌人7 = enemy;
                break;
            case 7:
                敌人8 = enemy;
                break;
            case 8:
                敌人9 = enemy;
                break;
            case 9:
                敌人10 = enemy;
                break;
            case 10:
                敌人11 = enemy;
                break;
            case 11:
                敌人12 = enemy;
                break;
            case 12:
                敌人13 = enemy;
                break;
            case 13:
                敌人14 = enemy;
                break;
            case 14:
                敌人15 = enemy;
                break;
            case 15:
                敌人16 = enemy;
                break;
            case 16:
                敌人17 = enemy;
                break;
            case 17:
                敌人18 = enemy;
                break;
            case 18:
                二路敌人1 = enemy;
                break;
            case 19:
                二路敌人2 = enemy;
                break;
            case 20:
                二路敌人3 = enemy;
                break;
            case 21:
                二路敌人4 = enemy;
                break;
            case 22:
                二路敌人5 = enemy;
                break;
            case 23:
                二路敌人6 = enemy;
                break;
            case 24:
                二路敌人7 = enemy;
                break;
            case 25:
                二路敌人8 = enemy;
                break;
            case 26:
                二路敌人9 = enemy;
                break;
            case 27:
                三路敌人1 = enemy;
                break;
            case 28:
                三路敌人2 = enemy;
                break;
            case 29:
                三路敌人3 = enemy;
                break;
            case 30:
                三路敌人4 = enemy;
                break;
            case 31:
                三路敌人5 = enemy;
                break;
            case 32:
                三路敌人6 = enemy;
                break;
            case 33:
                三路敌人7 = enemy;
                break;
            case 34:
                三路敌人8 = enemy;
                break;
            case 35:
                三路敌人9 = enemy;
                break;
        }
    }
}
