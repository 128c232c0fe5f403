/*
 * Walks the section headers of an ELF image held in memory, and for each symbol table resolves
 * names through the string table it links to. Find does the walk, and U16, U32 and U64 decode its
 * fields at absolute byte positions. A file of another format yields an empty result instead of an
 * exception.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brightward.Desktop;

/// <summary>Reads the function offsets of a 64-bit little-endian ELF library's full symbol table, local ones included.</summary>
/// <remarks>raylib's Linux build keeps GLFW inside itself without exporting it; its symbol table still names it.</remarks>
internal static class ElfSymbols
{
    private const int SymTab = 2, FuncType = 2;

    /// <summary>Offsets (the symbols' values) of the wanted function names found in the file; missing names are absent.</summary>
    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> elf, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // Class 2 is 64-bit and data encoding 1 is little-endian; the fixed field positions below
        // hold only for that layout.
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F'
            || elf[4] != 2 || elf[5] != 1) return found;
        ulong shoff = U64(elf, 0x28);
        int shentsize = U16(elf, 0x3a), shnum = U16(elf, 0x3c);
        if (shentsize < 64 || shoff == 0 || shoff + (ulong)shentsize * (ulong)shnum > (ulong)elf.Length) return found;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (int s = 0; s < shnum; s++)
        {
            int sh = (int)shoff + s * shentsize;
            if (U32(elf, sh + 4) != SymTab) continue;
            ulong off = U64(elf, sh + 0x18), size = U64(elf, sh + 0x20), entsize = U64(elf, sh + 0x38);
            int link = (int)U32(elf, sh + 0x28);
            // A symbol entry takes 24 bytes, so a smaller stride would make reads overlap the next
            // entry.
            if (entsize < 24 || link >= shnum || off + size > (ulong)elf.Length) continue;
            int str = (int)shoff + link * shentsize;
            ulong strOff = U64(elf, str + 0x18), strSize = U64(elf, str + 0x20);
            if (strOff + strSize > (ulong)elf.Length) continue;
            var strings = elf.Slice((int)strOff, (int)strSize);
            // Stepping by the table's own entry size, 72 bytes at 24 each give three symbols; a
            // partial entry at the end is skipped.
            for (ulong e = off; e + entsize <= off + size; e += entsize)
            {
                int at = (int)e;
                // The low four bits hold the type and the high four the binding, so masking lets
                // local and global functions both match.
                if ((elf[at + 4] & 0xf) != FuncType) continue;
                uint nameAt = U32(elf, at);
                if (nameAt >= strings.Length) continue;
                var rest = strings[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                // Skips empty names (0) and names with no terminator (-1).
                if (end <= 0) continue;
                string name = Encoding.ASCII.GetString(rest[..end]);
                // When a name occurs twice, as local functions may, the last entry wins.
                if (wanted.Contains(name)) found[name] = U64(elf, at + 8);
            }
        }
        return found;
    }

    private static ushort U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b[at..]);
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b[at..]);
    private static ulong U64(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b[at..]);
}
