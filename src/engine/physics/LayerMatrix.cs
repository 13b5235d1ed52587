/*
 * Keeps one int per layer, where a set bit marks a layer ignored, so at first all meet.
 */
namespace Kelvane.Engine;

/// <summary>Which of the 32 layers meet which.</summary>
sealed class LayerMatrix
{
    readonly int[] ignored = new int[32];

    public bool Meet(int first, int second) => (ignored[first] & 1 << second) == 0;

    public void Set(int first, int second, bool meet)
    {
        // Both rows change, so Meet ignores argument order: parting 1 and 3 sets bit 3 in row 1
        // and bit 1 in row 3.
        ignored[first] = meet ? ignored[first] & ~(1 << second) : ignored[first] | 1 << second;
        ignored[second] = meet ? ignored[second] & ~(1 << first) : ignored[second] | 1 << first;
    }
}
