/*
 * Checks the cipher and the text compressor against data made by openssl and gzip, then against
 * broken input. The two fail in different ways: Crypto.Decrypt logs an error and returns an empty
 * text, while TxtCompression.Decompress throws. Packed text is Base64 over a four-byte length,
 * lowest byte first, and a gzip stream.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class CodecTests : HostedTest
{
    // Made by: (printf '\x14\0\0\0'; printf 'Mirelume ✨ marsh!!' | gzip -9) | base64
    private const string GZIPPED = "FAAAAB+LCAAAAAAAAgPzzSxKzSnNTVV4NGeFQm5iUXGGoiIAsOuRvhQAAAA=";

    // Made by `openssl enc -aes-128-cbc -K $k -iv $k -base64 -A`, with the key cut or padded to 16 bytes.
    [Theory]
    [InlineData("", "$abcdefghijklmnopqrstu", "NzH+T8sYGxd328vwE5x7wQ==")]
    [InlineData("Mirelume", "key", "8zKZ9jkhfu0wyaB1gaQGHw==")]
    [InlineData(
        """{"m_gamePoints":1234,"m_firstOpen":"2025-01-02","é":1}""", "$abcdefghijklmnopqrstu",
        "PJhS79dlycROfvrojsqtRvUBlrxQ13TzcDY8BsGjWdvdZNJYM5KTr3X5RHx/dBkPP5MoMuYJPJWRZOQRE9bHDA==")]
    public void TheCipherAgreesWithOpenssl(string plain, string key, string cipher)
    {
        // The key serves as the initialization vector too, so the same text and key give the same
        // result each time and can be compared exactly.
        Assert.Equal(cipher, Crypto.Encrypt(plain, key));
        Assert.Equal(plain, Crypto.Decrypt(cipher, key));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("8zKZ9jkhfu0wyaB1gaQGHw==")]
    public void WhatCannotBeDecryptedGivesNothingAndKeepsTheKeyOutOfTheLog(string data)
    {
        // The rows fail at different stages: no Base64, three bytes instead of a whole cipher
        // block, and a sound cipher text made with another key.
        Assert.Equal("", Crypto.Decrypt(data, "secret"));
        Assert.DoesNotContain("secret", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheCompressorAgreesWithGzip()
    {
        Assert.Equal("Mirelume ✨ marsh!!", TxtCompression.Decompress(GZIPPED));
        // An empty text still becomes a length of 0 and a complete gzip stream.
        Assert.Equal("AAAAAB+LCAAAAAAAAAMDAAAAAAAAAAAA", TxtCompression.Compress(""));
        Assert.Equal("", TxtCompression.Decompress(TxtCompression.Compress("")));

        // Compressors may pack differently, but the prefix, the magic number, the checksum and the length are fixed.
        string packed = TxtCompression.Compress("Mirelume ✨ marsh!!");
        byte[] ours = Convert.FromBase64String(packed);
        byte[] theirs = Convert.FromBase64String(GZIPPED);
        // Seven bytes are the length, the two magic bytes and the compression method; the last
        // eight are the checksum and gzip's own length.
        Assert.Equal(theirs[..7], ours[..7]);
        Assert.Equal(theirs[^8..], ours[^8..]);
        Assert.Equal("Mirelume ✨ marsh!!", TxtCompression.Decompress(packed));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(19)]
    [InlineData(21)]
    [InlineData(int.MaxValue)]
    public void ALengthThatDisagreesIsRejected(int claimed)
    {
        // Only the prefix is changed. The true length is 20 bytes, as ✨ takes three in UTF-8, so
        // 19 and 21 miss by one.
        byte[] packed = [.. BitConverter.GetBytes(claimed), .. Convert.FromBase64String(GZIPPED)[4..]];
        Assert.Throws<InvalidDataException>(() => TxtCompression.Decompress(Convert.ToBase64String(packed)));
    }

    [Fact]
    public void ATextBeyondTheLimitIsRejectedEvenWhenItsLengthIsTrue()
    {
        // The limit itself is allowed. An "a" is one byte, so characters and bytes agree here.
        string atLimit = new('a', TxtCompression.MAX_LENGTH);
        Assert.Equal(atLimit.Length, TxtCompression.Decompress(TxtCompression.Compress(atLimit)).Length);
        Assert.Throws<InvalidDataException>(() => TxtCompression.Decompress(TxtCompression.Compress(atLimit + "a")));
    }

    [Fact]
    public void BrokenDataIsRejected()
    {
        byte[] wrongChecksum = Convert.FromBase64String(GZIPPED);
        // The sixth byte from the end lies in the checksum, so the length still agrees and only
        // the checksum can give the damage away.
        wrongChecksum[^6] ^= 1;
        Assert.Throws<InvalidDataException>(() => TxtCompression.Decompress(Convert.ToBase64String(wrongChecksum)));
        // 36 characters are valid Base64 that ends inside the stream, and "AAA=" is two bytes, too
        // few for the prefix. Text that is not Base64 fails with its own exception type.
        Assert.Throws<InvalidDataException>(() => TxtCompression.Decompress(GZIPPED[..36]));
        Assert.Throws<InvalidDataException>(() => TxtCompression.Decompress("AAA="));
        Assert.Throws<FormatException>(() => TxtCompression.Decompress("not base64!"));
    }
}
