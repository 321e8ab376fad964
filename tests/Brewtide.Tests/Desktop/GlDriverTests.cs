/*
 * Checks which renderer names are taken for a driver that draws on the processor.
 */
using Brewtide.Desktop;

namespace Brewtide.Tests.Desktop;

public sealed class GlDriverTests
{
    /// <summary>
    /// The name of LLVM alone decides nothing, since a real AMD card mentions it too. Names that
    /// wrap llvmpipe, such as zink and virgl, still count as software. An empty or missing name
    /// counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("Apple M2", false)]
    [InlineData("virgl (llvmpipe (LLVM 15.0.7, 256 bits))", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyADriverOnTheProcessorIsHandedTheFrameAsItIsDrawn(string? renderer, bool rasterisesOnProcessor) =>
        Assert.Equal(rasterisesOnProcessor, GlDriver.RasterisesOnProcessor(renderer));
}
