// There is one world to a process, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
