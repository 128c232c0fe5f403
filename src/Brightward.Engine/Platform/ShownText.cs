using System.Text;

namespace Brightward.Engine;

/// <summary>Text from outside (an option, a variable, a name) as it may be echoed to a terminal or the log:
/// control characters are written as escapes, so that they can neither hide nor restyle what follows.</summary>
public static class ShownText
{
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape)) return text;
        var sb = new StringBuilder(text.Length + 8);
        foreach (var ch in text)
        {
            if (!NeedsEscape(ch)) { sb.Append(ch); continue; }
            sb.Append(ch switch { '\n' => "\\n", '\r' => "\\r", '\t' => "\\t", '\\' => "\\\\", _ => $"\\u{(int)ch:x4}" });
        }
        return sb.ToString();
    }

    // C0 and C1 controls, DEL, and the marks that turn text around; a backslash so that escapes read back one way
    private static bool NeedsEscape(char ch) =>
        ch < 0x20 || (ch >= 0x7f && ch < 0xa0) || ch == '\\' || ch is '\u202a' or '\u202b' or '\u202c' or '\u202d' or '\u202e'
        or '\u2066' or '\u2067' or '\u2068' or '\u2069';
}
