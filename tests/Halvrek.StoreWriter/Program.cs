using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.StoreWriter;

// Usage: Halvrek.StoreWriter <data directory>
// Prints "ready" once its first frame is on disk, then writes one frame per loop until killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Halvrek.StoreWriter <data directory>");
    return 64;
}

Log.ConsoleEnabled = false;
using var errors = Log.Capture();
if (!InstanceLock.TryAcquire(args[0], out var instanceLock, out var refusal))
{
    Console.Error.WriteLine(refusal);
    return 2;
}

using (instanceLock)
using (var store = new FilePreferenceStore(args[0]))
{
    if (!CounterRecord.TryRead(store, out var counter))
    {
        Console.Error.WriteLine("the stored counter and its derived keys disagree");
        return 3;
    }
    CounterRecord.Write(store, ++counter);
    store.Flush();
    Console.WriteLine("ready");
    while (errors.Errors.Count == 0)
    {
        CounterRecord.Write(store, ++counter);
        store.EndFrame();
    }
    Console.Error.WriteLine(string.Join(Environment.NewLine, errors.Errors));
    return 1;
}
