namespace Hedgerow.Platform;

/// <summary>
/// The calls that the game makes of its host's advertising bridge. This game shows no advertising: the named calls
/// show nothing, and the rewarded video is a short pause screen of the game's own.
/// </summary>
public interface IHostBridge
{
    /// <summary>A named bridge call: "ShowYS", "ShowPause" or "ShowDie".</summary>
    void Call(string name);

    /// <summary>Shows the rewarded video; <paramref name="onRewarded"/> runs only if it was watched to the end.</summary>
    void ShowRewardedVideo(Action onRewarded);
}

/// <summary>A bridge that only remembers what it was asked, for tests and tools; a rewarded video is granted at once.</summary>
public sealed class QuietHostBridge : IHostBridge
{
    public List<string> Calls { get; } = [];

    public void Call(string name) => Calls.Add(name);

    public void ShowRewardedVideo(Action onRewarded)
    {
        Calls.Add("RewardedVideo");
        onRewarded();
    }
}
