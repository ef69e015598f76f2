using System.Security.Cryptography;
using System.Text;

namespace VexoFrame.Sys;

/// <summary>
/// The cipher of the save file: AES-128 in CBC mode with PKCS#7 padding, as Base64. The file format fixes both the key and
/// the IV as the first 16 bytes of the key text, so this deters casual editing and no more. A failure gives the empty text.
/// </summary>
public static class Crypto
{
    private const int KEY_BYTES = 16;

    public static string Encrypt(string textToEncrypt, string key) =>
        WithCipher(key, aes => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), aes.Key)));

    public static string Decrypt(string data, string key) =>
        WithCipher(key, aes => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(data), aes.Key)));

    private static string WithCipher(string keyText, Func<Aes, string> transform)
    {
        try
        {
            byte[] key = Encoding.UTF8.GetBytes(keyText);
            Array.Resize(ref key, KEY_BYTES);
            using Aes aes = Aes.Create();
            aes.Key = key;
            return transform(aes);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return "";
        }
    }
}
