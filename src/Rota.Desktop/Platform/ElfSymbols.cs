/*
 * Loads the whole file, walks its section headers and matches the names in symbol tables against
 * the wanted ones. A name that is not found is absent from the result, so callers have to test for
 * it. Values are as the file states them, not addresses in the process: QuickClicks uses the
 * distance between two of them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rota.Desktop.Platform;

/// <summary>Reads the value of a symbol from the full symbol table (.symtab) of a 64-bit little-endian ELF file, local symbols too.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTableType = 2;

    /// <summary>The values of <paramref name="names"/> that the file's symbol table holds; a stripped or foreign file gives none.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var elf = File.ReadAllBytes(path);
        // The 64 bytes are the ELF header's size, so the fixed-offset reads below stay in range; 2
        // marks 64-bit and 1 little-endian.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
            return found;
        var sections = (long)U64(elf, 0x28);
        var sectionSize = U16(elf, 0x3A);
        var count = U16(elf, 0x3C);
        for (var i = 0; i < count; i++)
        {
            var header = sections + (long)i * sectionSize;
            if (header + 64 > elf.Length || U32(elf, header + 4) != SymbolTableType)
                continue;
            var table = (long)U64(elf, header + 0x18);
            var size = (long)U64(elf, header + 0x20);
            // The link field at 0x28 is the index of the section holding this table's names.
            var strings = (long)U64(elf, sections + (long)U32(elf, header + 0x28) * sectionSize + 0x18);
            var entry = (long)U64(elf, header + 0x38);
            // A symbol takes 24 bytes; an entry size of zero would never advance, so it skips the
            // table.
            for (var at = table; entry > 0 && at + 24 <= table + size && at + 24 <= elf.Length; at += entry)
            {
                var name = NameAt(elf, strings + U32(elf, at));
                // When a name occurs twice, the later entry wins.
                if (names.Contains(name))
                    found[name] = U64(elf, at + 8);
            }
        }
        return found;
    }

    private static string NameAt(byte[] elf, long offset)
    {
        if (offset >= elf.Length)
            return "";
        var end = Array.IndexOf(elf, (byte)0, (int)offset);
        return Encoding.ASCII.GetString(elf, (int)offset, (end < 0 ? elf.Length : end) - (int)offset);
    }

    private static ushort U16(byte[] b, long at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan((int)at));
    private static uint U32(byte[] b, long at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan((int)at));
    private static ulong U64(byte[] b, long at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan((int)at));
}
