// Tests share process-wide state (the current engine, singletons, hand-over values): run them one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
