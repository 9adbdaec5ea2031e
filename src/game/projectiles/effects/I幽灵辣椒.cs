using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>
/// What a ghost pepper offers the souls it reaps: where it stands (its record, whose height the soul aims for) and
/// its soul reserve, which each arriving soul tops up. The soul knows the pepper by this alone.
/// </summary>
public interface I幽灵辣椒 : ILiving
{
    /// <summary>The pepper's unit record; none once it is gone.</summary>
    Data_单位主属性? 灵魂宿主 { get; }

    /// <summary>The pepper's soul reserve (its <c>灵魂</c>).</summary>
    float 灵魂储备 { get; set; }
}
