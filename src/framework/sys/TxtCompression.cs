using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace VexoFrame.Sys;

/// <summary>Text as Base64 of its UTF-8 length (32 bits, little-endian) followed by a gzip stream of those bytes.</summary>
public static class TxtCompression
{
    /// <summary>The longest text that is unpacked, in bytes. The length comes from outside and is not trusted.</summary>
    public const int MAX_LENGTH = 16 * 1024 * 1024;

    private const int PREFIX_BYTES = sizeof(int);

    /// <summary>A gzip stream of no data. <see cref="GZipStream"/> writes nothing at all in that case.</summary>
    private static ReadOnlySpan<byte> EmptyGzip => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string Compress(string src)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(src);
        Span<byte> prefix = stackalloc byte[PREFIX_BYTES];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);

        using MemoryStream packed = new();
        packed.Write(prefix);
        if (bytes.Length == 0)
        {
            packed.Write(EmptyGzip);
        }
        else
        {
            using GZipStream gzip = new(packed, CompressionMode.Compress, leaveOpen: true);
            gzip.Write(bytes);
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <param name="maxLength">The longest text, in UTF-8 bytes, that the caller takes; at most <see cref="MAX_LENGTH"/>.</param>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The data is broken, too long, or not as long as its prefix says.</exception>
    public static string Decompress(string src, int maxLength = MAX_LENGTH)
    {
        byte[] packed = Convert.FromBase64String(src);
        if (packed.Length < PREFIX_BYTES + EmptyGzip.Length)
        {
            throw new InvalidDataException("The compressed text is cut short.");
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (length < 0 || length > Math.Min(maxLength, MAX_LENGTH))
        {
            throw new InvalidDataException($"The compressed text claims a length of {length} bytes.");
        }

        byte[] bytes = new byte[length];
        using GZipStream gzip = new(new MemoryStream(packed[PREFIX_BYTES..]), CompressionMode.Decompress);
        if (gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false) != length || gzip.ReadByte() != -1)
        {
            throw new InvalidDataException("The compressed text is not as long as its prefix says.");
        }

        return Encoding.UTF8.GetString(bytes);
    }
}
