using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Material.Icons;

namespace Kinra.Engine.Ui;

/// <summary>
/// The path data of an icon, read from the icons' library file. The library hands it out from one method of some
/// thousands of cases, each returning its text; compiling that method made the runtime create every icon's text at
/// once, and the process kept about 20 MB more for the rest of its life, for the few dozen icons that the game shows.
/// The method's body is a jump table of those texts, read here as the data it is. Should a later version of the
/// library be built otherwise, the library is asked, as before.
/// </summary>
public static class IconData
{
    const byte LoadArgument1 = 0x03;
    const byte Switch = 0x45;
    const byte LoadString = 0x72;

    static readonly Lazy<Table?> table = new(Table.Read);

    /// <summary>Whether the library's file could be read as its data, in place of asking the library.</summary>
    public static bool ReadsTheFile => table.Value is not null;

    public static string Of(MaterialIconKind kind) =>
        table.Value?.Find((int)kind) ?? MaterialIconDataProvider.GetData(kind);

    sealed class Table(PEReader file, ImmutableArray<byte> body)
    {
        // The reader owns the mapped file that the metadata is read from.
        readonly PEReader file = file;
        readonly MetadataReader metadata = file.GetMetadataReader();

        public string? Find(int kind)
        {
            var code = body.AsSpan();
            var cases = BinaryPrimitives.ReadInt32LittleEndian(code[2..]);
            if (kind < 0 || kind >= cases)
                return null;
            var start = 6 + 4 * cases + BinaryPrimitives.ReadInt32LittleEndian(code[(6 + 4 * kind)..]);
            if (start < 0 || start + 5 > code.Length || code[start] != LoadString)
                return null;
            var token = BinaryPrimitives.ReadInt32LittleEndian(code[(start + 1)..]);
            return metadata.GetUserString(MetadataTokens.UserStringHandle(token & 0xFFFFFF));
        }

        public static Table? Read()
        {
            var location = typeof(MaterialIconKind).Assembly.Location;
            if (location == "")
                return null;
            try
            {
                // The file stays open, mapped, for the process's life: only the pages of the icons asked for are read.
                var file = new PEReader(File.OpenRead(location));
                var metadata = file.GetMetadataReader();
                foreach (var handle in metadata.MethodDefinitions)
                {
                    var method = metadata.GetMethodDefinition(handle);
                    var type = metadata.GetTypeDefinition(method.GetDeclaringType());
                    if (metadata.StringComparer.Equals(method.Name, "ProvideData")
                        && metadata.StringComparer.Equals(type.Name, nameof(MaterialIconDataProvider)))
                    {
                        var body = file.GetMethodBody(method.RelativeVirtualAddress).GetILContent();
                        var looksRight = body.Length > 6 && body[0] == LoadArgument1 && body[1] == Switch
                            && 6 + 4L * BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan()[2..]) <= body.Length;
                        if (looksRight)
                            return new Table(file, body);
                        break;
                    }
                }
                file.Dispose();
                return null;
            }
            catch (Exception error) when (error is IOException or BadImageFormatException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
