using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A behaviour with a state machine that a tap can switch ("stand", "attack", "df", "spell" …).</summary>
public interface I状态机
{
    string 状态机_状态 { get; set; }
}

/// <summary>The carrot dragon: a tap folds it into its guard and back.</summary>
public interface I胡萝卜角龙 : I状态机
{
    /// <summary>The puff shown when it switches.</summary>
    Template? 物体_状态切换 { get; }

    RandomList<AudioClip> 音效_状态切换 { get; }
}

/// <summary>The bearded vine: a tap starts or stops its spell, and the shield it gave is taken back.</summary>
public interface I美须藤 : I状态机
{
    void 取消护盾();
}
