namespace Tarvolo.Engine;

/// <summary>Packs what lies over what into one number: canvas, then node order, then a running index.</summary>
internal static class DrawRank
{
    private const int FieldBits = 24;
    private const long FieldMask = (1L << FieldBits) - 1;
    private const long OrderBias = 1L << (FieldBits - 1);

    public static long Of(Canvas? canvas, int order, int index) =>
        (canvas?.Order + 1L ?? 0L) << (2 * FieldBits) | (order + OrderBias & FieldMask) << FieldBits | (uint)index;

    public static int IndexOf(long rank) => (int)(rank & FieldMask);
}
