// Tests that touch process-wide runtime state (time, scenes, storage roots) must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
