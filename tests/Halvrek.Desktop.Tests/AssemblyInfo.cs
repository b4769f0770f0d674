// Tests run the engine, which is process-wide (Engine.Current, the log's sinks): one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
