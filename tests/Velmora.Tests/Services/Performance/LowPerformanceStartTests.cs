using Velmora.Engine.Platform;
using Velmora.Services.Performance;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Performance;

[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public class LowPerformanceStartTests
{
    // The configuration's limit is 1024 MB: a device with at most that much graphics memory is low-performance,
    // and the running engine then draws every texture one mip level down.
    [Theory]
    [InlineData(512, true)]
    [InlineData(1024, true)]
    [InlineData(2048, false)]
    public void The_platform_s_graphics_memory_decides_the_mode_and_the_engine_s_mip_limit(int memoryMb, bool low)
    {
        using var harness = new AppHarness();
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder,
            new PlatformSettings { GraphicsMemoryMb = memoryMb, ConsentFormRequired = false });

        harness.BootReturning(platform: platform);
        Assert.True(harness.StepUntilFirstScreen());

        Assert.Equal(low, harness.Entry!.Context!.Get<PerformanceManager>().IsLowPerformance);
        Assert.Equal(low ? 1 : 0, harness.Host.Runtime.TextureMipmapLimit);
        Assert.Contains(harness.Lines, l => l.EndsWith("[Core]</b>: GPU " + memoryMb, StringComparison.Ordinal));
        Assert.Equal(low, harness.Lines.Any(l => l.Contains("[Core]</b>: Low performance mode", StringComparison.Ordinal)));
        Velmora.Tests.Level.Popups.RealWindowShots.Save(harness, "performance-" + memoryMb + "mb" + (low ? "-low" : ""));
    }
}
