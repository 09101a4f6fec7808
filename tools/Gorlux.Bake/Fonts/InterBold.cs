using System.Runtime.Loader;
using SkiaSharp;

namespace Gorlux.Bake.Fonts;

/// <summary>The game's typeface, dug out of the package that ships it.</summary>
internal static class InterBold
{
    private const string FileName = "Inter-Bold.ttf";

    public static byte[] Bytes { get; } = Extract();

    public static SKTypeface Open() => SKTypeface.FromData(SKData.CreateCopy(Bytes));

    /// <summary>The package holds an archive: an index of names, offsets and sizes, then the files.</summary>
    private static byte[] Extract()
    {
        using var package = typeof(InterBold).Assembly.GetManifestResourceStream("InterPackage")!;
        var assembly = new AssemblyLoadContext(nameof(InterBold)).LoadFromStream(package);
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);

        var filesStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32(); // The version of the format.
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith(FileName, StringComparison.Ordinal)) continue;

            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new InvalidDataException($"The font package holds no {FileName}.");
    }
}
