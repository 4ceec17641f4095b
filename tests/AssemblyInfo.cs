// Managers live in static fields, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
