/*
 * Builds the icon containers and the menu entry in memory and checks them by walking their bytes
 * or lines. Both icon tests hand Png to the container builder as the source of pictures, then use
 * Side to read the size back from each embedded picture. Drawn pictures are kept in a dictionary
 * that the tests share.
 */
using System.Buffers.Binary;
using Grelvin.Desktop;
using Grelvin.Game.Content.Texts;
using Grelvin.Packaging;

namespace Grelvin.Tests.Packaging;

/// <summary>The files the release packages share: the icon in the Windows and macOS containers, the menu entry.</summary>
public class ReleaseFilesTests
{
    /// <summary>
    /// Static because xUnit makes a new instance for each test. Use it only under its lock, which
    /// also covers the drawing, so one size is not drawn twice.
    /// </summary>
    private static readonly Dictionary<int, byte[]> Drawn = new();

    private static byte[] Png(int size)
    {
        lock (Drawn)
        {
            if (!Drawn.TryGetValue(size, out var png)) Drawn[size] = png = GameIcon.Png(size);
            return png;
        }
    }

    /// <summary>The side of a PNG picture, from its header; -1 when it is not a PNG.</summary>
    private static int Side(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G'])) return -1;
        // The 8-byte signature and the 8-byte chunk head put the width at 16 and the height at 20,
        // high byte first. A picture that is not square also gives -1, which matches no expected
        // size.
        var width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        return width == height ? width : -1;
    }

    [Fact]
    public void The_Windows_icon_holds_a_square_PNG_at_every_size_its_directory_names()
    {
        var ico = IconContainers.Ico(Png);

        Assert.Equal([0, 1, IconContainers.IcoSizes.Length], new[] { 0, 2, 4 }.Select(at => (int)BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(at))));
        for (var i = 0; i < IconContainers.IcoSizes.Length; i++)
        {
            // Entries of 16 bytes follow the 6-byte header, so entry 2 starts at 6 + 32 = 38.
            var entry = ico.AsSpan(6 + 16 * i);
            var size = IconContainers.IcoSizes[i];
            // The side has a single byte, so 256 is stored as 0.
            Assert.Equal(size % 256, entry[0]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.InRange(offset + length, 0, ico.Length);
            Assert.Equal(size, Side(ico.AsSpan(offset, length)));
        }
    }

    [Fact]
    public void The_macOS_icon_set_is_a_chain_of_typed_PNG_entries_as_long_as_it_says()
    {
        var icns = IconContainers.Icns(Png);

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var at = 8;
        foreach (var (type, size) in IconContainers.IcnsTypes)
        {
            Assert.Equal(type, System.Text.Encoding.ASCII.GetString(icns, at, 4));
            // The length counts the entry's own 8-byte head, so the picture is 8 shorter, and
            // adding the full length lands on the next type.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal(size, Side(icns.AsSpan(at + 8, length - 8)));
            at += length;
        }
        // Ending anywhere else would mean leftover bytes or an entry that the list does not name.
        Assert.Equal(icns.Length, at);
    }

    [Fact]
    public void The_menu_entry_starts_grelvin_and_names_the_window_s_class_in_every_language()
    {
        var lines = MenuEntry.Desktop().Split('\n');

        Assert.Contains("Exec=grelvin", lines);
        Assert.Contains("Icon=grelvin", lines);
        Assert.Contains("StartupWMClass=" + WindowIdentity.AppId, lines);
        Assert.Contains("Categories=Education;Game;KidsGame;", lines);
        // The first language is skipped; only the others are looked for under a key with their
        // code in brackets.
        foreach (var textos in Textos.Todos.Skip(1))
        {
            Assert.Contains($"Comment[{textos.Codigo}]={textos[Texto.Comentario]}", lines);
            Assert.Contains($"GenericName[{textos.Codigo}]={textos[Texto.NombreGenerico]}", lines);
        }
    }
}
