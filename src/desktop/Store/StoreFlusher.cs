namespace Hedgerow.Desktop;

/// <summary>
/// When the store is written: only between frames and only when something changed; half a second after a change is
/// first seen (so a burst of changes is one write, and none waits a second), and at once on a scene change or exit.
/// A failed write is reported and tried again a few seconds later; play goes on meanwhile.
/// </summary>
public sealed class StoreFlusher
{
    public const double WriteDelay = 0.5;
    public const double RetryDelay = 5;

    public const string FailedMessage = "无法保存进度，游戏会继续，稍后会自动再试。请检查磁盘空间和存档文件夹的权限。";

    private readonly FileStore store;
    private double changedAt = double.NaN;
    private double retryAt = double.NegativeInfinity;
    private double now;
    private int failuresInRow;

    public StoreFlusher(FileStore store) => this.store = store;

    /// <summary>Told of every failed write; the first of a run is the one to show the player.</summary>
    public event Action<StoreWriteFailure>? WriteFailed;

    /// <summary>Called by the host after each frame with the real time in seconds.</summary>
    public void AfterFrame(double realTime)
    {
        now = realTime;
        if (!store.HasUnsavedChanges)
        {
            changedAt = double.NaN;
            return;
        }

        if (double.IsNaN(changedAt))
            changedAt = realTime;
        if (realTime - changedAt >= WriteDelay && realTime >= retryAt)
            Write();
    }

    public void OnSceneChange() => WriteIfChanged();

    public void OnExit() => WriteIfChanged();

    private void WriteIfChanged()
    {
        if (store.HasUnsavedChanges)
            Write();
    }

    private void Write()
    {
        if (store.TrySave(out string? error))
        {
            failuresInRow = 0;
            changedAt = double.NaN;
            retryAt = double.NegativeInfinity;
            return;
        }

        failuresInRow++;
        retryAt = now + RetryDelay;
        WriteFailed?.Invoke(new StoreWriteFailure(FailedMessage, error, failuresInRow));
    }
}
