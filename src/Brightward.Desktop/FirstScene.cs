using System.Globalization;
using System.Text;

namespace Brightward.Desktop;

/// <summary>The list of pictures (and pixel sizes) the first scene showed, kept beside the art cache so that the next
/// start reads them while its window opens: one "width height picture" a line.</summary>
internal static class FirstScene
{
    private const int MaxPictures = 512;

    public static string Format(IEnumerable<(string picture, (int w, int h) size)> pictures)
    {
        var text = new StringBuilder();
        foreach (var (picture, (w, h)) in pictures.OrderBy(p => p.picture, StringComparer.Ordinal).ThenBy(p => p.size.w).Take(MaxPictures))
            text.Append(CultureInfo.InvariantCulture, $"{w} {h} {picture}\n");
        return text.ToString();
    }

    /// <summary>The pictures of a list; lines that are not one of ours are left out.</summary>
    public static List<(string picture, int w, int h)> Parse(string text)
    {
        var list = new List<(string, int, int)>();
        foreach (var line in text.Split('\n'))
        {
            var parts = line.Split(' ', 3);
            if (parts.Length == 3 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
                && w is > 0 and <= TextureSizing.MaxSide && h is > 0 and <= TextureSizing.MaxSide && parts[2].Length > 0)
                list.Add((parts[2], w, h));
            if (list.Count == MaxPictures) break;
        }
        return list;
    }
}
