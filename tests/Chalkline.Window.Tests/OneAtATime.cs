// SDL's hints and subsystems belong to the process: one test resetting them would undo another's start-up.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
