namespace Engine;

/// <summary>
/// Of each row of device pixels of a rectangle, the longest run that something opaque, laid over it later, covers: what
/// is drawn there before it is never seen, and need not be drawn.
/// </summary>
readonly struct Covered(int top, (int From, int To)[] runs, int rows)
{
    /// <summary>The covered run of a row, empty where there is none.</summary>
    public (int From, int To) In(int row) => (uint)(row - top) < (uint)rows ? runs[row - top] : default;

    /// <summary>The run covered in every row from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public (int From, int To) InAll(int first, int last)
    {
        var (from, to) = In(first);
        for (var row = first + 1; row <= last && from < to; row++)
        {
            var (left, right) = In(row);
            (from, to) = (Math.Max(from, left), Math.Min(to, right));
        }
        return from < to ? (from, to) : default;
    }
}
