using System.Buffers.Binary;
using System.Diagnostics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The player's own avatar photo: picked with the desktop's file chooser, checked before it is shown.</summary>
public static class AvatarPhoto
{
    /// <summary>Largest photo file taken, in bytes.</summary>
    public const long MaxBytes = 20 * 1024 * 1024;
    /// <summary>Largest width or height taken, in pixels.</summary>
    public const int MaxSide = 8192;
    /// <summary>Longest side of the picture the avatar is drawn from.</summary>
    private const int ShownSide = 256;

    private static readonly string[] Choosers = { "zenity", "kdialog" };

    /// <summary>True when the desktop has a file chooser to pick a photo with.</summary>
    public static bool CanPick => Chooser() != null;

    /// <summary>Opens the desktop's file chooser; the task gives the picked file, or null when cancelled or unavailable.</summary>
    public static Task<string?> Pick()
    {
        var chooser = Chooser();
        if (chooser == null) return Task.FromResult<string?>(null);
        var start = new ProcessStartInfo(chooser)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // An argument list, never a command line: nothing here passes through a shell.
        if (Path.GetFileName(chooser) == "zenity")
        {
            foreach (var a in new[] { "--file-selection", "--title=", "--file-filter=Pictures | *.png *.jpg *.jpeg *.PNG *.JPG *.JPEG" })
                start.ArgumentList.Add(a);
        }
        else
        {
            foreach (var a in new[] { "--getopenfilename", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "image/png image/jpeg" })
                start.ArgumentList.Add(a);
        }
        return Task.Run(async () =>
        {
            try
            {
                using var p = Process.Start(start);
                if (p == null) return null;
                string output = await p.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
                await p.WaitForExitAsync().ConfigureAwait(false);
                string path = output.TrimEnd('\n', '\r');
                return p.ExitCode == 0 && path.Length > 0 ? path : null;
            }
            catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
            {
                return (string?)null;
            }
        });
    }

    /// <summary>The picture at a stored path, or null (with one log line that leaves the path out) when it is not a picture we can show.</summary>
    public static Sprite? Load(string path)
    {
        var size = Check(path, out string? reason);
        if (size == null)
        {
            Log.Warning("Couldn't load texture from the stored photo: " + reason);
            return null;
        }
        var (w, h) = size.Value;
        float k = Math.Min(1f, ShownSide / (float)Math.Max(w, h));
        return Resources.Photo(path, Math.Max(1, MathF.Round(w * k)), Math.Max(1, MathF.Round(h * k)));
    }

    /// <summary>Width and height of a PNG or JPEG that is a regular file of a sane size, else null and why.</summary>
    public static (int w, int h)? Check(string path, out string? reason)
    {
        reason = null;
        if (string.IsNullOrEmpty(path) || path.Contains('\0') || !Path.IsPathFullyQualified(path)) { reason = "not a full file path"; return null; }
        FileInfo file;
        try
        {
            file = new FileInfo(path);
            if (file.LinkTarget != null && file.ResolveLinkTarget(true) is not FileInfo target) { reason = "not a regular file"; return null; }
            else if (file.LinkTarget != null) file = (FileInfo)file.ResolveLinkTarget(true)!;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = "not readable";
            return null;
        }
        // Devices, pipes and folders never pass: only a regular file has a length, and its length is checked first.
        if (!file.Exists || (file.Attributes & (FileAttributes.Directory | FileAttributes.Device)) != 0) { reason = "not a regular file"; return null; }
        if (file.Length < 32 || file.Length > MaxBytes) { reason = "file size out of range"; return null; }
        byte[] head;
        try
        {
            using var s = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.None);
            if (!s.CanSeek) { reason = "not a regular file"; return null; }
            head = new byte[(int)Math.Min(s.Length, 256 * 1024)];
            s.ReadExactly(head);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reason = "not readable";
            return null;
        }
        var size = PngSize(head) ?? JpegSize(head);
        if (size == null) { reason = "not a PNG or JPEG picture"; return null; }
        var (w, h) = size.Value;
        if (w < 1 || h < 1 || w > MaxSide || h > MaxSide) { reason = "picture size out of range"; return null; }
        return size;
    }

    private static (int, int)? PngSize(byte[] b)
    {
        ReadOnlySpan<byte> sig = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (b.Length < 24 || !b.AsSpan(0, 8).SequenceEqual(sig) || b[12] != 'I' || b[13] != 'H' || b[14] != 'D' || b[15] != 'R') return null;
        return ((int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(16)), (int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(20)));
    }

    private static (int, int)? JpegSize(byte[] b)
    {
        if (b.Length < 4 || b[0] != 0xFF || b[1] != 0xD8) return null;
        int i = 2;
        while (i + 9 < b.Length)
        {
            if (b[i] != 0xFF) return null;
            byte marker = b[i + 1];
            if (marker == 0xFF) { i++; continue; }
            int len = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(i + 2));
            bool frame = marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC);
            if (frame) return (BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(i + 7)), BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(i + 5)));
            if (len < 2) return null;
            i += 2 + len;
        }
        return null;
    }

    private static string? Chooser()
    {
        foreach (var name in Choosers)
            if (ProgramPath.Find(name) is { } found) return found;
        return null;
    }
}
