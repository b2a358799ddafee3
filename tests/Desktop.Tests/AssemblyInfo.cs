// Each smoke test starts its own game process; running them side by side only slows llvmpipe down.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
