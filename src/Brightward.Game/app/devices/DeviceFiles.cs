using System.Text;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Where the device stand-ins keep their files: next to the preference file, or nowhere for an in-memory store.</summary>
public static class DeviceFiles
{
    /// <summary>Folder of the host's files, or null when the host keeps its preferences in memory (tests).</summary>
    public static string? Folder(GameHost host)
    {
        var prefs = host.Prefs.FilePath;
        return string.IsNullOrEmpty(prefs) ? null : System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(prefs));
    }

    /// <summary>Full path of a file in the host's folder, or null.</summary>
    public static string? PathOf(GameHost host, string file)
    {
        var folder = Folder(host);
        return folder == null ? null : System.IO.Path.Combine(folder, file);
    }

    /// <summary>A JSON string literal that keeps every character but quotes, backslashes and control characters as written.</summary>
    public static string Quote(string text)
    {
        var sb = new StringBuilder(text.Length + 2).Append('"');
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            // half of a surrogate pair is no text UTF-8 can hold: it is written as the replacement character
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { sb.Append(ch).Append(text[++i]); continue; }
            if (char.IsSurrogate(ch)) { sb.Append("\\ufffd"); continue; }
            switch (ch)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (ch < 0x20) sb.Append("\\u").Append(((int)ch).ToString("x4"));
                    else sb.Append(ch);
                    break;
            }
        }
        return sb.Append('"').ToString();
    }

    /// <summary>Writes a file whole: temporary file, then rename, so a crash never leaves half a file.</summary>
    public static void WriteAtomically(string path, string text) => SafeFile.WriteAtomically(path, text);
}
