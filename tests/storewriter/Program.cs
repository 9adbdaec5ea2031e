// Writes the store in a tight loop until it is killed: each round raises the counter, writes through the flush
// policy, and only then prints the counter, so that every printed value is known to be on disk.
using Hedgerow.Desktop;

var store = FileStore.Open(args[0]);
if (store.Report.Outcome is not (LoadOutcome.Loaded or LoadOutcome.FirstRun))
{
    Console.Error.WriteLine($"found the store {store.Report.Outcome}: {store.Report.Detail}");
    return 2;
}

var flusher = new StoreFlusher(store);
flusher.WriteFailed += failure => Console.Error.WriteLine(failure.Detail);
// Bulk, so that a kill often lands in the middle of a write.
string filler = new('稻', 400);
for (int n = store.GetInt("计数") + 1; ; n++)
{
    store.SetInt("计数", n);
    for (int k = 0; k < 16; k++)
        store.SetString($"附注{k}", $"{n}\t{filler}");
    store.SetFloat("比例", n / 7f);
    flusher.OnSceneChange();
    if (store.HasUnsavedChanges)
        return 3;
    Console.WriteLine(n);
}
