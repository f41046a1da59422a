// The engine and the controls keep static state, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
