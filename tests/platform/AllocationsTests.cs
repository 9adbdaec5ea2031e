/*
 * Checks that Allocations.PerStep reports an allocation made in both runs, but drops one made in a
 * single run or on another thread, which here allocates without pause.
 */
namespace Hedgerow.Tests;

public sealed class AllocationsTests
{
    [Fact]
    public void A_step_counts_what_it_allocates_in_every_run_and_neither_a_one_off_nor_a_neighbour()
    {
        int runs = 0;
        object? kept = null;
        bool stop = false;
        var neighbour = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
                kept = new byte[1000];
        });
        neighbour.Start();
        try
        {
            // Steps are numbered 0 to 9, with 0 and 1 unmeasured, so step 5 lands at index 3 and
            // is named again by adding 2. Step 7 allocates in run 0 only, and the smaller of its
            // two counts is 0.
            var spent = Allocations.PerStep(() =>
            {
                int run = runs++;
                return step =>
                {
                    // The code's own allocation, at the same step of every run.
                    if (step == 5)
                        kept = new byte[100];
                    // One made once, in one run only, as the runtime's own are.
                    if (step == 7 && run == 0)
                        kept = new byte[100];
                    Thread.Sleep(1);
                };
            }, warmSteps: 2, measuredSteps: 8);

            var found = Assert.Single(Allocations.Allocating(spent, 2));
            Assert.StartsWith("step 5: ", found);
            Assert.Equal(2, runs);
        }
        finally
        {
            Volatile.Write(ref stop, true);
            neighbour.Join();
        }
        GC.KeepAlive(kept);
    }
}
