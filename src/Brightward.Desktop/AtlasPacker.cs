namespace Brightward.Desktop;

/// <summary>Places pictures on shared texture pages in shelves (tallest first), so that sprites of a scene share textures and draw calls.</summary>
public static class AtlasPacker
{
    /// <summary>Where one picture went: its page and the top-left corner of its pixels (inside its padding).</summary>
    public readonly record struct Place(int Page, int X, int Y);

    /// <summary>Places pictures of the given sizes on square pages, each with a border of padding; every size must fit a page.</summary>
    public static Place[] Pack(IReadOnlyList<(int width, int height)> sizes, int pageSize, int padding)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].height).ThenByDescending(i => sizes[i].width).ToArray();
        var places = new Place[sizes.Count];
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            int w = sizes[i].width + 2 * padding, h = sizes[i].height + 2 * padding;
            if (w > pageSize || h > pageSize) throw new ArgumentException($"A picture of {sizes[i].width}x{sizes[i].height} does not fit a page of {pageSize}.");
            if (x + w > pageSize) { x = 0; y += shelf; shelf = 0; }
            if (y + h > pageSize) { page++; x = 0; y = 0; shelf = 0; }
            places[i] = new Place(page, x + padding, y + padding);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        return places;
    }

    /// <summary>Copies a picture onto a page and repeats its edge pixels into the padding, so that filtering never reaches a neighbour.</summary>
    public static void Blit(byte[] src, int w, int h, byte[] page, int pageWidth, int x, int y, int padding)
    {
        // Row by row as whole spans: a scene's pages are built in a few milliseconds, not tens.
        var from = src.AsSpan();
        var to = page.AsSpan();
        int rowBytes = w * 4;
        for (int row = -padding; row < h + padding; row++)
        {
            int s = Math.Clamp(row, 0, h - 1) * rowBytes;
            int d = ((y + row) * pageWidth + x) * 4;
            from.Slice(s, rowBytes).CopyTo(to.Slice(d, rowBytes));
            for (int p = 1; p <= padding; p++)
            {
                from.Slice(s, 4).CopyTo(to.Slice(d - p * 4, 4));
                from.Slice(s + rowBytes - 4, 4).CopyTo(to.Slice(d + rowBytes + (p - 1) * 4, 4));
            }
        }
    }
}
