// The engine's services are static, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
