/*
 * Plays clips through 输出.输出_音效 in a simulated scene and counts the tagged sound objects that
 * result. This pins down the limit on copies of one clip, how long a copy goes on counting, and
 * the volume taken from the stored 音效量.
 */
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// The sample callbacks return nothing: the tests need only a length of 0.5 and two clips to
    /// tell apart.
    /// </summary>
    private static readonly AudioClip Bell = new("铃", 0.5f, _ => []);
    private static readonly AudioClip Drum = new("鼓", 0.5f, _ => []);

    private static int Playing(Scene scene, AudioClip clip) =>
        scene.Objects.Count(o => o.Exists && o.Tag == 输出.音效标签 && o.Get<AudioSource>()?.Clip == clip);

    [Fact]
    public void EightCopiesOfAClipPlayAtOnceAndANinthIsDropped()
    {
        var (runner, _) = SimFixture.Run("pref 音效量 0.5\nscene test_field");
        var scene = runner.Runtime.Scene;
        for (int i = 0; i < 9; i++)
            输出.输出_音效(scene, Bell);
        输出.输出_音效(scene, Drum);
        // A null clip is ignored, so Started holds 8 bells and 1 drum, 9 in all.
        输出.输出_音效(scene, null);
        Assert.Equal((8, 1), (Playing(scene, Bell), Playing(scene, Drum)));
        Assert.Equal(9, runner.Sim.Audio.Started.Count);
        Assert.All(scene.Objects.Where(o => o.Tag == 输出.音效标签), o => Assert.Equal(0.5f, o.Get<AudioSource>()!.Volume));

        // Their destruction is pending for the clip's length of real time, paused or not; until then they count.
        runner.Sim.Scene.FindComponent<Mannger_游戏管理器>()!.游戏属性_游戏速度 = 0f;
        // The half second runs out after step 29 and by step 31, so a bell asked for in between is
        // still a ninth and is dropped.
        for (int i = 0; i < 29; i++)
            runner.Runtime.Step();
        输出.输出_音效(scene, Bell);
        Assert.Equal(8, Playing(scene, Bell));
        for (int i = 0; i < 2; i++)
            runner.Runtime.Step();
        Assert.Equal((0, 0), (Playing(scene, Bell), Playing(scene, Drum)));
        输出.输出_音效(scene, Bell);
        Assert.Equal(1, Playing(scene, Bell));
    }

    [Fact]
    public void WithNoStoredVolumeASoundPlaysAtFull()
    {
        var (runner, _) = SimFixture.Run("scene test_night");
        输出.输出_音效(runner.Runtime.Scene, Drum);
        Assert.Equal(1f, runner.Runtime.Scene.FindWithTag(输出.音效标签)!.Get<AudioSource>()!.Volume);
    }
}
