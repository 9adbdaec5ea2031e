/*
 * Starts the store writer as a separate process, kills it after a random delay, and opens the
 * folder it was writing to see what survived. The rounds share one folder, and onDisk carries the
 * counter found after one kill into the next as the least the store may hold.
 */
using System.Diagnostics;
using System.Globalization;
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public sealed class StoreKillTests
{
    private const int Kills = 6;

    [Fact]
    public async Task A_store_written_in_a_loop_is_whole_after_every_kill_and_loses_at_most_the_last_write()
    {
        string writer = StoreWriterBuild.Dll.Value;
        using var folder = new StoreTempFolder();
        // The fixed seed repeats the same delays on each run, though where in a write the kill
        // lands still varies.
        var random = new Random(20240611);
        int onDisk = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            var start = new ProcessStartInfo(StoreWriterBuild.Dotnet)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(writer);
            start.ArgumentList.Add(folder.Path);
            using var child = Process.Start(start)!;
            try
            {
                // Reading errors from the start keeps a full pipe from blocking the writer.
                var errors = child.StandardError.ReadToEndAsync();
                int reported = onDisk;
                // A guard against a writer that hangs, not a measure of speed.
                string? line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
                if (line is null)
                    Assert.Fail($"the writer stopped before writing: {await errors}");
                await Task.Delay(random.Next(0, 80));

                child.Kill(); // SIGKILL: no finally blocks, no flushing, no goodbyes.
                child.WaitForExit();
                // The first line was already taken from the stream, so it is put back in front;
                // the last line that parses as a number wins.
                foreach (string printed in (line + "\n" + child.StandardOutput.ReadToEnd()).Split('\n'))
                {
                    if (int.TryParse(printed, CultureInfo.InvariantCulture, out int n))
                        reported = n;
                }

                Assert.Equal("", await errors);
                var store = FileStore.Open(folder.Path);
                Assert.Equal(LoadOutcome.Loaded, store.Report.Outcome);
                int counter = store.GetInt("计数");
                // A kill can land after a save but before its number is printed: with 41 reported,
                // 41 or 42 may be on disk.
                Assert.InRange(counter, reported, reported + 1);
                // The text and the fraction are derived from the same counter, so a file mixing
                // two writes would fail here.
                Assert.StartsWith($"{counter}\t", store.GetString("附注15"));
                Assert.Equal(counter / 7f, store.GetFloat("比例"));
                Assert.DoesNotContain(folder.Files(), name => name.Contains(".damaged-", StringComparison.Ordinal));
                onDisk = counter;
            }
            finally
            {
                if (!child.HasExited)
                    child.Kill();
            }
        }

        Assert.True(onDisk > Kills, "the writer should have written many times");
    }
}
