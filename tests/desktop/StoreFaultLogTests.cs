/*
 * Checks the log that records faults in a file: the layout of an entry, the move to a second file
 * once the log is too large, and silence when writing fails.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class StoreFaultLogTests
{
    [Fact]
    public void Faults_are_appended_with_time_place_and_stack_and_a_full_log_is_moved_aside()
    {
        using var folder = new StoreTempFolder();
        var log = new FileFaultLog(folder.Path);

        // This exception is really thrown, so its entry must go on to a stack line; the next one
        // is merely constructed and has no stack to print.
        log.Log("豌豆射手.Update", Thrown(new InvalidOperationException("first")));
        log.Log("Spawner.Start", new ArgumentException("second"));

        string text = File.ReadAllText(log.LogPath);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z 豌豆射手\.Update\nSystem\.InvalidOperationException: first\n\s+at ", text);
        Assert.Contains("Z Spawner.Start\nSystem.ArgumentException: second", text);

        // One byte over the limit makes the next Log call move the file to OldFileName before it
        // writes, so "third" lands in a fresh log.
        File.WriteAllBytes(log.LogPath, new byte[FileFaultLog.MaxBytes + 1]);
        log.Log("再一次", new Exception("third"));
        Assert.Equal(FileFaultLog.MaxBytes + 1, new FileInfo(folder[FileFaultLog.OldFileName]).Length);
        Assert.Contains("third", File.ReadAllText(log.LogPath));
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_throw()
    {
        using var folder = new StoreTempFolder();
        StoreFileTests.BlockFolder(folder);

        new FileFaultLog(folder.Path).Log("anywhere", new Exception("lost"));
    }

    /// <summary>
    /// The runtime fills in a stack trace when an exception is thrown, not when it is created.
    /// </summary>
    private static Exception Thrown(Exception e)
    {
        try
        {
            throw e;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }
}
