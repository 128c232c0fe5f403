namespace Brightward.Desktop;

/// <summary>Breaks a text into lines that fit a width: at explicit line breaks, and between words when too long.</summary>
public sealed class TextLayout
{
    /// <summary>One line: characters [Start, End) of the text and its width.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    private readonly List<Line> lines = new();

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>Widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Lays out the text; advance gives a character's width. A max width of 0 or less never wraps.</summary>
    public void Run(string text, Func<int, float> advance, float maxWidth)
    {
        lines.Clear();
        Width = 0;
        int lineStart = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int at = i;
            int cp = CodepointSet.Next(text, ref i);
            if (cp == '\n')
            {
                Add(lineStart, at, width);
                lineStart = i + 1; width = 0; lastSpace = -1;
                continue;
            }
            float a = advance(cp);
            if (cp == ' ') { lastSpace = at; widthAtSpace = width; }
            if (maxWidth > 0 && width + a > maxWidth && at > lineStart && cp != ' ')
            {
                if (lastSpace > lineStart)
                {
                    Add(lineStart, lastSpace, widthAtSpace);
                    width -= widthAtSpace + advance(' ');
                    lineStart = lastSpace + 1;
                }
                else
                {
                    Add(lineStart, at, width);
                    lineStart = at; width = 0;
                }
                lastSpace = -1;
            }
            width += a;
        }
        Add(lineStart, text.Length, width);
    }

    /// <summary>How much a text laid out without wrapping (its widest line, its number of lines) is shrunk to fit a box
    /// at a font size; 1 when it fits or the box has no size.</summary>
    public static float FitScale(float width, int lines, float size, System.Numerics.Vector2 box)
    {
        if (box.X <= 0 || box.Y <= 0 || size <= 0) return 1f;
        float height = size + (Math.Max(1, lines) - 1) * size * 1.2f;
        return Math.Min(1f, Math.Min(width > 0 ? box.X / width : 1f, box.Y / height));
    }

    private void Add(int start, int end, float width)
    {
        lines.Add(new Line(start, end, width));
        if (width > Width) Width = width;
    }
}
