// The engine and the game live in static state, so only one headless game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
