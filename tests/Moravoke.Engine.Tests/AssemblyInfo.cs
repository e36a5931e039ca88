// One runtime to a process: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
