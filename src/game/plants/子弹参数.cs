using System.Numerics;

namespace Hedgerow.Game;

/// <summary>
/// What a shooter writes into a bullet it creates. The peashooter's recipe is the default; a kind changes the points
/// it departs in (a damage factor, more hits, a life, another spawn point, speed or height).
/// </summary>
public struct 子弹参数
{
    public const float 豌豆速度 = 12f;
    public const float 豌豆高度 = 1.2f;

    public float 伤害值;

    /// <summary>Hits the bullet may spend; both its hit counts are written unless only the current one is.</summary>
    public float 命中数;

    public bool 仅当前命中数;

    /// <summary>The bullet keeps its template's row and takes only the camp.</summary>
    public bool 仅阵营;

    /// <summary>Game seconds of life; 0 leaves the template's value.</summary>
    public float 生命周期;

    /// <summary>Spawn point from the plant, x along its facing.</summary>
    public Vector2 偏移;

    /// <summary>Flies away from the plant's facing: a shot out of the back.</summary>
    public bool 向后;

    /// <summary>The up-and-down part of the flight's direction: a fanned shot drifts off its row's line.</summary>
    public float 漂移;

    public float 速度;

    public float 高度;

    public static 子弹参数 豌豆(float damage) => new()
    {
        伤害值 = damage,
        命中数 = 1f,
        偏移 = new Vector2(1f, 0f),
        速度 = 豌豆速度,
        高度 = 豌豆高度,
    };

    /// <summary>A short-lived spore: a pea's flight from its own spout and height, dying out after a while, in the template's row.</summary>
    public static 子弹参数 孢子(float damage, float spout, float height, float life)
    {
        var shot = 豌豆(damage);
        shot.偏移 = new Vector2(spout, 0f);
        shot.高度 = height;
        shot.生命周期 = life;
        shot.仅阵营 = true;
        return shot;
    }
}
