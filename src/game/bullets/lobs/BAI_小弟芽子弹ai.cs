using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// A sprout's gift: a small sprite lobbed at an ally under half the melon's gravity. It keeps its aim whatever
/// becomes of the ally and lands on the ground; an ally still in its path gets the sprout's boost for 5 s. The
/// landing leaves a puff and the gift is gone at once.
/// </summary>
public sealed class BAI_小弟芽子弹ai : Component
{
    public const float 重力 = 30f;
    public const float 秒数 = 5f;
    public const string 状态名 = "小弟芽BUFF";

    public RandomList<AudioClip> 音效_攻击 = [];

    public bool 命中;

    /// <summary>The puff left at the landing.</summary>
    public Template? 物体_特效;

    /// <summary>The boost's mark over the ally.</summary>
    public Template? 物体_BUFF;

    /// <summary>The gift's picture; its shooter picks the sprite.</summary>
    public Link<SpriteRenderer> 图像;

    private Data_子弹主属性 record = null!;
    private float boxOffsetX;

    public Data_子弹主属性 Data_主属性 => record;

    protected override void Start()
    {
        record = Object.Get<Data_子弹主属性>() ?? throw new InvalidOperationException($"{Object} has no bullet record");
        if (!图像.Exists)
            图像 = Object.GetInChildren<SpriteRenderer>();
        if (record.Data_Col is { } box)
            boxOffsetX = box.Offset.X;
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        var sprite = 图像.Get();
        if (sprite is not null)
        {
            sprite.Object.LocalPosition = new Vector3(0f, record.判断_高度, 0f);
            sprite.SortingOrder = Data_单位主属性.排序层(Object.Position.Y, 子弹_抛物飞行.层偏移);
        }
        if (record.存活)
        {
            float t = Runtime.Clock.FixedDeltaTime * Data_子弹主属性.游戏速度;
            float arc = t * record.判断_速度倍率;
            record.判断_高度 += record.移动_高度速度 * arc;
            record.移动_高度速度 -= 重力 * arc;
            if (record.判断_当前目标.TryGet(out var target) && 判断_目标判断_碰撞(target))
                record.生命值_当前值 = 0f;
            if (record.判断_高度 <= 0f)
            {
                record.判断_高度 = 0f;
                record.生命值_当前值 = 0f;
            }
            子弹_抛物飞行.旋转(sprite?.Object, -record.判断_当前方向 * 子弹_抛物飞行.旋转速度 * t);
            record.前进();
        }
        record.拉伸碰撞箱(boxOffsetX);
        if (!record.存活 && !命中)
            落地();
    }

    /// <summary>The gift falls into an ally: living, of its own camp, visible, whose height window holds it, close along x.</summary>
    public bool 判断_目标判断_碰撞(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 == record.判断_阵营 && 子弹_抛物飞行.在高度窗内(record, u)
        && !u.特性_无法被子弹检测 && MathF.Abs(Object.Position.X - u.Object.Position.X) - u.判断_厚度 <= 子弹_抛物飞行.碰撞距离;

    private void 落地()
    {
        命中 = true;
        输出.输出_音效(Scene!, 音效_攻击.Pick(Runtime.Random));
        if (record.判断_当前目标.TryGet(out var target) && 判断_目标判断_碰撞(target))
        {
            if (物体_BUFF is not null)
                TX_状态Buff.挂上(物体_BUFF, target, target.判断_身高 * target.属性修正_尺寸, 秒数);
            else
                输出.输出_状态(target.Object, 状态名, 秒数);
        }
        if (物体_特效 is not null)
            Scene!.Instantiate(物体_特效, Object.Position);
        Object.Destroy();
    }
}
