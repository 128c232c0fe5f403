namespace Brightward.Desktop;

/// <summary>The characters a font must hold: printable ASCII and Latin-1, common punctuation, and every character the texts use.</summary>
public sealed class CodepointSet
{
    private readonly SortedSet<int> codepoints = new();

    public CodepointSet()
    {
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        foreach (int c in "–—‘’“”•…€×÷★☆♥✓→←↑↓·") codepoints.Add(c);
    }

    public int Count => codepoints.Count;

    public bool Contains(int codepoint) => codepoints.Contains(codepoint);

    /// <summary>Adds the characters of a text; true when one was new.</summary>
    public bool AddText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        bool added = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = Next(text, ref i);
            if (cp >= 32 && codepoints.Add(cp)) added = true;
        }
        return added;
    }

    /// <summary>The codepoints in increasing order.</summary>
    public int[] ToArray() => codepoints.ToArray();

    /// <summary>The codepoint at i (a surrogate pair moves i past its second half).</summary>
    public static int Next(string text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[++i]);
        return c;
    }
}
