// A process runs one game at a time: its managers live in static slots.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
