using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A unit's record in miniature: it runs before the behaviour and holds a nested record.</summary>
public sealed class ProbeRecord : Component
{
    public float 生命值_当前值 = 300f;
    public bool 状态_无法攻击;
    public ProbeStats Stats = new();
    public float SeenAtStart = -1f;

    public override int RunOrder => -10;

    protected internal override void Start() => SeenAtStart = 生命值_当前值;
}

public sealed class ProbeStats : Hedgerow.Platform.Record
{
    public int 攻击_伤害值 = 20;
}
