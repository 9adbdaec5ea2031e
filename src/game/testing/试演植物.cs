using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// The tools' own plant, for the cards and cells until the real plants arrive: it breathes when it has a skeleton,
/// draws at its height (a pad beneath, a shell in front), and is gone once its health is, as every plant's health
/// check does (a shovel sets it to 0).
/// </summary>
public sealed class 试演植物 : Component
{
    private const string 站立 = "stand0";

    /// <summary>Added to the draw order of its height.</summary>
    public int 层偏移;

    private Armature? armature;
    private SpriteRenderer? sprite;

    protected override void Start()
    {
        armature = Object.GetInChildren<Armature>();
        sprite = Object.GetInChildren<SpriteRenderer>();
        if (armature is not null && armature.HasAnimation(站立))
            armature.Play(站立);
        Update();
    }

    protected override void Update()
    {
        if (Object.Get<Data_单位主属性>() is { 生命值_当前值: <= 0f })
        {
            Object.Destroy();
            return;
        }
        int order = Data_单位主属性.排序层(Object.Position.Y, 层偏移);
        armature?.SortingOrder = order;
        sprite?.SortingOrder = order;
    }
}
