using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SpawnerTableTests
{
    [Fact]
    public void A_stored_table_is_taken_in_then_its_main_route_scaled_for_an_endless_wave()
    {
        var walker = new Template("Obj_走", new SceneObject("走"));
        var stored = new Data_刷怪器 { 敌人1 = walker, 二路敌人1 = walker, 最大波数 = 4, 时间 = 25f, 初始出兵时间 = 12f };
        stored.数量1.AddRange([1, 3, 30]);
        stored.二路数量1.AddRange([5]);
        stored.每波时间.AddRange([20f, 20f]);

        var (_, scene) = Engine.New();
        var spawner = scene.Create("刷怪器").Add<Data_刷怪器>();
        spawner.数量1.Add(2); // a scene's own counts stay in front of the table's
        var panel = scene.Create("无尽胜利");

        spawner.复制波次表(stored, panel);
        Mannger_UI管理器.无尽关卡数量(11 * 0.1f + 1f, spawner);

        Assert.Same(walker, spawner.敌人1);
        Assert.Same(walker, spawner.二路敌人1);
        // 2.0999999 in single precision: 30 becomes 62, not 63; the second route is not scaled.
        Assert.Equal([4, 2, 6, 62], spawner.数量1);
        Assert.Equal([5], spawner.二路数量1);
        Assert.Equal([1, 3, 30], stored.数量1); // the stored table is copied, not counted down
        Assert.Same(stored.每波时间, spawner.每波时间); // read only, so shared
        Assert.Equal((4, 25f, 12f), (spawner.最大波数, spawner.时间, spawner.初始出兵时间));
        Assert.Same(panel, spawner.UI_胜利面板_无尽.Get());
        Assert.Null(spawner.主路数量(19));
    }
}
