namespace Cobbleton.Runtime;

/// <summary>The largest rectangle of cells that all pass a test, in a grid.</summary>
public static class LargestRectangle
{
    /// <summary>In the grid's own cells, from its first row and column; empty when no cell passes.</summary>
    /// <param name="passes">Takes a column and a row.</param>
    public static Rect Find(int width, int height, Func<int, int, bool> passes)
    {
        // Row by row, each column's height is the run of passing cells that ends in that row; a column that a lower
        // one closes spans back to the nearest column still open below it.
        var heights = new int[width + 1];
        var open = new Stack<int>();
        var best = default(Rect);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                heights[x] = passes(x, y) ? heights[x] + 1 : 0;
            }

            open.Clear();
            for (var x = 0; x <= width; x++)
            {
                while (open.Count > 0 && heights[open.Peek()] >= heights[x])
                {
                    var columnHeight = heights[open.Pop()];
                    var left = open.Count > 0 ? open.Peek() + 1 : 0;
                    if ((float)columnHeight * (x - left) > best.Width * best.Height)
                    {
                        best = new Rect(left, y + 1 - columnHeight, x - left, columnHeight);
                    }
                }

                open.Push(x);
            }
        }

        return best;
    }
}
