using System.Diagnostics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>
/// The desktop build shows no advertising: the bridge's moments pass quietly, and a rewarded video is granted at once
/// with a notice, at most once a minute, so that a reward stays a small help and not an endless purse.
/// </summary>
internal sealed class DesktopHostBridge(HostNotices notices) : IHostBridge
{
    public const double RewardPauseSeconds = 60.0;

    public const string Granted = "这一版没有广告：奖励直接送上。";
    public const string TooSoon = "奖励刚领过，过一会儿再来吧。";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastReward = double.NegativeInfinity;

    public void Call(string name)
    {
    }

    public void ShowRewardedVideo(Action onRewarded)
    {
        double now = clock.Elapsed.TotalSeconds;
        if (now - lastReward < RewardPauseSeconds)
        {
            notices.Post(TooSoon);
            return;
        }
        lastReward = now;
        notices.Post(Granted);
        onRewarded();
    }
}
