using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The only way one unit, bullet or effect hurts, weakens or strengthens another: each helper turns the call into a
/// message delivered at once to every component of the target (the record first), and the sound helper plays every
/// one-shot sound of the game.
/// </summary>
public static class 输出
{
    /// <summary>At most this many sound objects play one clip at a time; a further request for it is dropped.</summary>
    public const int 同声上限 = 8;

    public const string 音效标签 = "音效";

    /// <summary>The stored effect volume, 1 when none is stored.</summary>
    public const string 音效量 = "音效量";

    /// <summary>The sound object, made in code: a battle plays several sounds a second, so played ones are kept for reuse.</summary>
    private static readonly Template 音效物体 = 新音效物体();

    private static Template 新音效物体()
    {
        var root = new SceneObject(音效标签) { Tag = 音效标签 };
        root.Add<AudioSource>();
        return new Template(音效标签, root) { Reusable = true, Named = false };
    }

    public static void 输出_伤害(SceneObject? 攻击者, SceneObject 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型, 伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型, bool 穿透防具) =>
        被攻击者.Send(new 事件响应_伤害(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, 穿透防具, 攻击者));

    public static void 输出_防具伤害(SceneObject? 攻击者, SceneObject 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型, 伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型) =>
        被攻击者.Send(new 事件响应_防具伤害(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, 攻击者));

    public static void 输出_状态(SceneObject 目标, string 状态, float 时间) => 目标.Send(new 事件响应_状态(状态, 时间));

    /// <summary>
    /// Plays a clip once on a sound object of its own, tagged "音效", at the stored effect volume, gone after the
    /// clip's length of real time; dropped when eight objects already play that clip. A missing clip plays nothing.
    /// </summary>
    public static void 输出_音效(Scene scene, AudioClip? 声音)
    {
        if (声音 is null)
            return;
        int same = 0;
        var playing = scene.AudioSources;
        for (int i = 0; i < playing.Count; i++)
        {
            var s = playing[i];
            if (s.Clip == 声音 && s.Object.Exists && s.Object.Tag == 音效标签 && ++same >= 同声上限)
                return;
        }
        var sound = scene.Instantiate(音效物体);
        var source = sound.Get<AudioSource>()!;
        source.Volume = scene.Runtime.Prefs.HasKey(音效量) ? scene.Runtime.Prefs.GetFloat(音效量, 1f) : 1f;
        source.Clip = 声音;
        source.Play();
        sound.Destroy(声音.Length);
    }
}
