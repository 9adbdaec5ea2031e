/*
 * Drives a StoreFlusher through made-up frame times against a FileStore in a temporary folder, and
 * checks when changed values reach the disk. Time is only the number handed to AfterFrame, so
 * seconds of play pass without waiting. The tests watch store.Writes and SavedVersion to see when
 * a write happened, then open the folder a second time to prove the value is in the files and not
 * just in memory.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class StoreFlusherTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Nothing_is_written_until_a_value_changes_then_once_within_a_second()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        var flusher = new StoreFlusher(store);
        double t = 0;
        // About 180 frames pass with nothing set, so a flusher that wrote on a timer alone would
        // fail here.
        for (; t < 3; t += Frame)
            flusher.AfterFrame(t);
        Assert.Equal(0, store.Writes);
        Assert.Empty(folder.Files());

        double changed = t;
        store.SetInt("金币", 5);
        // The five-second limit makes a flusher that never writes fail the range check below
        // instead of looping for ever. The time advances before the call, so t ends as the time of
        // the frame that wrote.
        while (store.Writes == 0 && t < changed + 5)
            flusher.AfterFrame(t += Frame);

        Assert.InRange(t - changed, 0.25, 1.0);
        for (double end = t + 3; t < end; t += Frame)
            flusher.AfterFrame(t);
        Assert.Equal(1, store.Writes);
        Assert.Equal(5, FileStore.Open(folder.Path).GetInt("金币"));
    }

    [Fact]
    public void Changes_every_frame_are_written_in_batches_never_twice_for_one_version()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        var flusher = new StoreFlusher(store);
        long seen = 0;
        int batches = 0;
        double lastWrite = 0;

        for (int frame = 1; frame <= 300; frame++)
        {
            store.SetInt("帧", frame);
            double t = frame * Frame;
            flusher.AfterFrame(t);
            // A moved SavedVersion marks a write. Saving one version twice would raise Writes but
            // not batches, and the two counts would part.
            if (store.SavedVersion != seen)
            {
                Assert.InRange(t - lastWrite, 0.25, 1.0);
                seen = store.SavedVersion;
                lastWrite = t;
                batches++;
            }
        }

        // Every write saved a version that no write before it had.
        Assert.Equal(batches, store.Writes);
        // 300 frames are 5 seconds. Gaps of at least 0.25 s allow at most 5 / 0.25 = 20 writes;
        // gaps of at most 1 s need at least 4, with the last changes perhaps still waiting.
        Assert.InRange(batches, 4, 20);
    }

    [Fact]
    public void A_scene_change_or_exit_writes_at_once_and_only_when_something_changed()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        var flusher = new StoreFlusher(store);

        flusher.OnSceneChange();
        flusher.OnExit();
        Assert.Equal(0, store.Writes);

        store.SetString("关卡", "白天 2");
        flusher.OnSceneChange();
        Assert.Equal(1, store.Writes);
        flusher.OnSceneChange();
        flusher.AfterFrame(10);
        flusher.OnExit();
        Assert.Equal(1, store.Writes);

        store.SetString("关卡", "白天 3");
        flusher.OnExit();
        Assert.Equal(2, store.Writes);
        Assert.Equal("白天 3", FileStore.Open(folder.Path).GetString("关卡"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_later_while_play_goes_on()
    {
        using var folder = new StoreTempFolder();
        var store = FileStore.Open(folder.Path);
        var flusher = new StoreFlusher(store);
        var failures = new List<StoreWriteFailure>();
        flusher.WriteFailed += failures.Add;
        StoreFileTests.BlockFolder(folder);

        store.SetInt("金币", 7);
        double t = 0;
        // Some 120 frames yield a single failure, so a failed write is not tried again on each
        // frame.
        for (; t < 2; t += Frame)
            flusher.AfterFrame(t);
        var first = Assert.Single(failures);
        Assert.Equal(StoreFlusher.FailedMessage, first.Message);
        Assert.NotEmpty(first.Detail);
        Assert.Equal(1, first.FailuresInRow);

        // The exit tries again at once, whatever the wait.
        flusher.OnExit();
        Assert.Equal(2, failures[^1].FailuresInRow);

        // Once this returns nothing stands at the path, not even a folder, so the retry has to
        // create the folder before it can write.
        File.Delete(folder.Path);
        // Carries on from the t reached above for RetryDelay plus a second, so the wait runs out
        // inside the loop.
        for (; t < 2 + StoreFlusher.RetryDelay + 1; t += Frame)
            flusher.AfterFrame(t);
        Assert.Equal(2, failures.Count);
        Assert.Equal(1, store.Writes);
        Assert.Equal(7, FileStore.Open(folder.Path).GetInt("金币"));
    }
}
