using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tarvolo.Playtest;

internal static class Luck
{
    /// <summary>The same in every process, and unrelated for neighbouring numbers.</summary>
    public static int SeedFor(params ReadOnlySpan<int> numbers) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(MemoryMarshal.AsBytes(numbers))) & int.MaxValue;
}
