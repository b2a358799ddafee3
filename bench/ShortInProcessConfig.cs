using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace LaneCross.Bench;

/// <summary>
/// A short run inside this process. The default toolchain rebuilds the project by the assembly's name,
/// which here (LaneCross.Bench) differs from the project file's (Bench.csproj), so it cannot find it.
/// </summary>
public sealed class ShortInProcessConfig : ManualConfig
{
    public ShortInProcessConfig()
    {
        AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
        AddColumn(StatisticColumn.Median);
    }
}
