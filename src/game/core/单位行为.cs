using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What every unit's behaviour stands on, plant, walker or standing piece: the record and skeleton it works on, the
/// way it stands its skeleton (its size and facing, its height) and fades in a new state's animation, its draw order
/// by its feet, its sounds, and the frame it runs them in, with the entries for its skeleton's frame events and the
/// hits it takes. The behaviours say what they do with these; none of them repeats them.
/// </summary>
public abstract class 单位行为 : Component, IFrameEventReceiver, IReceive<事件响应_伤害>
{
    /// <summary>The cross-fade between two states' animations, in seconds of animation time.</summary>
    public const float 过渡时间 = 0.2f;

    /// <summary>Every frame a unit's animation pace is nudged by a fresh factor in this range, so a crowd never moves in step.</summary>
    public const float 随机速度下限 = 0.8f;
    public const float 随机速度上限 = 1.2f;

    /// <summary>The unit record on the same object.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The state whose animation was last started; empty at first, so the first update starts one.</summary>
    public string 状态机_当前动画 = "";

    protected Data_单位主属性 记录 => Data_主属性!;

    protected static float 游戏速度 => Mannger_游戏管理器.GetMannger?.游戏属性_游戏速度 ?? 1f;

    protected float 帧时间 => Runtime.Clock.DeltaTime;

    /// <summary>How often a state's animation plays once faded in: 0 loops it, -1 takes the animation's own count.</summary>
    protected virtual int 动画次数 => 0;

    /// <summary>The animation of a state: its name and "0". A kind may name its own.</summary>
    protected virtual string 状态动画(string state) => 默认动画名(state);

    /// <summary>A state's name and "0", built once a name, so no frame builds a string.</summary>
    protected static string 默认动画名(string state) => 动画名表.GetOrAdd(state, static s => s + "0");

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> 动画名表 = new(StringComparer.Ordinal);

    /// <summary>Runs when the state has changed, before its animation is chosen (a door carrier swaps in its variant).</summary>
    protected virtual void 换状态前()
    {
    }

    protected override void Update() => 每帧();

    /// <summary>
    /// A unit's frame, in its order: the health check, the state machine, the animation and the draw order. A unit
    /// whose health check has ended it stops there.
    /// </summary>
    protected void 每帧()
    {
        行动_生命值检测();
        if (已结束)
            return;
        行动_状态机();
        行动_动画更新();
        行动_层更新();
    }

    protected virtual void 行动_生命值检测()
    {
    }

    /// <summary>True once this frame's health check has ended the unit, so the rest of its frame is not run.</summary>
    protected virtual bool 已结束 => false;

    protected virtual void 行动_状态机()
    {
    }

    protected virtual void 行动_动画更新()
    {
    }

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        if (e.Type == FrameEvent.FrameEventType)
            响应_事件响应(e.Type, e);
    }

    /// <summary>A frame event of the unit's skeleton, by its name.</summary>
    public virtual void 响应_事件响应(string type, in FrameEvent e)
    {
    }

    public void Receive(in 事件响应_伤害 hit) => 受击(hit);

    /// <summary>A kind's own look at a hit as it arrives; the record has already taken it.</summary>
    protected virtual void 受击(in 事件响应_伤害 hit)
    {
    }

    /// <summary>Finds the record and the skeleton under it; a behaviour with no record is a fault of the content.</summary>
    protected Data_单位主属性 找记录(string what)
    {
        Data_主属性 ??= Object.Get<Data_单位主属性>();
        if (Data_主属性 is null)
            throw new InvalidOperationException($"{Object} is {what} without a unit record");
        Data_主属性.Data_Arm ??= Object.GetInChildren<Armature>();
        return Data_主属性;
    }

    /// <summary>
    /// Sizes and faces the object and lifts its skeleton to the record's height; when the state has changed, fades in
    /// its animation. The skeleton, or null when the unit has none.
    /// </summary>
    protected Armature? 摆放骨架()
    {
        var r = 记录;
        float size = r.属性修正_尺寸;
        Object.LocalScale = new Vector3(size * r.判断_当前方向, size, size);
        if (r.Data_Arm is not { } arm)
            return null;
        arm.Object.LocalPosition = new Vector3(0f, r.判断_高度, 0f);
        if (r.状态机_状态 != 状态机_当前动画)
        {
            换状态前();
            // The state a kind draws may be the one already playing (a swimmer's fall, named plainly again by the
            // health check every frame): the animation goes on rather than starting over.
            if (r.状态机_状态 == 状态机_当前动画)
                return arm;
            bool first = 状态机_当前动画.Length == 0;
            状态机_当前动画 = r.状态机_状态 ?? "";
            string name = 状态动画(状态机_当前动画);
            if (arm.HasAnimation(name))
            {
                arm.FadeIn(name, 过渡时间, 动画次数);
                if (first)
                    arm.StartOutOfStep(起步相位(Object.Serial));
            }
        }
        return arm;
    }

    /// <summary>
    /// Where in its first loop a unit starts: spread by its order of creation along the golden ratio, so that units
    /// planted or sent in together breathe out of step without drawing on the game's generator.
    /// </summary>
    public static float 起步相位(long serial) => (float)(serial * 0.6180339887498949 % 1.0);

    /// <summary>A fresh pace factor for this frame.</summary>
    protected float 随机速度() => Runtime.Random.Range(随机速度下限, 随机速度上限);

    /// <summary>Units lower on the screen are drawn over those above them.</summary>
    protected virtual void 行动_层更新()
    {
        if (记录.Data_Arm is { } arm)
            arm.SortingOrder = Data_单位主属性.排序层(Object.Position.Y);
    }

    /// <summary>Plays one clip of a list, when it has any.</summary>
    protected void 播放(RandomList<AudioClip> clips)
    {
        if (clips.Count > 0)
            输出.输出_音效(Scene!, clips.Pick(Runtime.Random));
    }
}
