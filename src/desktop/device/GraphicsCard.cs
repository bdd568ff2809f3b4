using Quenbury.Desktop.Graphics;

namespace Quenbury.Desktop.Device;

/// <summary>What the driver of the open window says about its device; 0 for what it keeps to itself.</summary>
internal static unsafe class GraphicsCard
{
    private const uint VendorName = 0x1F00;

    // Two extensions answer in kilobytes: one with all of the memory, the other with what is free.
    private const uint DedicatedMemory = 0x9047;
    private const uint FreeTextureMemory = 0x87FC;

    public static int VendorId() =>
        new string(Gl.GetString(VendorName)).Split(' ')[0] switch
        {
            "Intel" => 0x8086,
            "NVIDIA" => 0x10DE,
            "AMD" or "ATI" => 0x1002,
            _ => 0,
        };

    public static int MemoryMB() => Math.Max(Ask(DedicatedMemory), Ask(FreeTextureMemory)) >> 10;

    // A driver that does not know the question leaves the answer alone, and raises an error that must be cleared.
    private static int Ask(uint question)
    {
        int* answer = stackalloc int[] { 0, 0, 0, 0 };
        Gl.GetIntegerv(question, answer);
        Gl.GetError();
        return answer[0];
    }
}
