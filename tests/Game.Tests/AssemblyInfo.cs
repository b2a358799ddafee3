// The engine has one current world; tests that step it must not run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
