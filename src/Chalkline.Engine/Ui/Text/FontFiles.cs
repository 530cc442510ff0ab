using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Chalkline.Engine.Ui;

/// <summary>Takes the font files out of the font package's assembly, which is embedded as plain data and never loaded.</summary>
internal static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Inter.fonts")!);
        var metadata = package.GetMetadataReader();
        var archive = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.GetString(resource.Name) == "!AvaloniaResources");
        var reader = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();

        // After the resource's own length: the index's length, its version and count, then each path, offset and size.
        reader.Offset = (int)archive.Offset + sizeof(int);
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.Offset = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package lacks a font.", fileName);
    }
}
