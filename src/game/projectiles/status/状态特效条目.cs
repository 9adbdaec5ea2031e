namespace Hedgerow.Game;

/// <summary>
/// What sets one status visual apart: the host's timer it follows, the status name that starts that timer (none when
/// its creator writes the timer itself), and how far above its own depth it draws.
/// </summary>
public sealed record 状态特效条目(状态特效种类 种类, string? 状态名, Func<Data_单位主属性, float> 计时, int 层偏移);
