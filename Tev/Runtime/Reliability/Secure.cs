using System.Security.Cryptography;
using System.Text;
using Engine;
using Tev.Extensions;

namespace Tev.Reliability;

/// <summary>Turns the save file's text into Base64 cipher text and back.</summary>
/// <remarks>DES only discourages casual editing. It stays because every earlier save has to remain readable.</remarks>
public static class Secure
{
    const int BlockBytes = 8;

    static byte[] rgbKey => ReadBlockSetting("Save:Key");
    static byte[] rgbIVKey => ReadBlockSetting("Save:IV");

    public static string Encrypt(string content)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(content.ToByteArray(), rgbIVKey, PaddingMode.PKCS7));
    }

    public static string Decrypt(string stringToDecrypt)
    {
        using var cipher = CreateCipher();
        var plain = cipher.DecryptCbc(Convert.FromBase64String(stringToDecrypt), rgbIVKey, PaddingMode.PKCS7);
        var text = plain.AsString();
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    static DES CreateCipher()
    {
        var cipher = DES.Create();
        cipher.Key = rgbKey;
        return cipher;
    }

    static byte[] ReadBlockSetting(string name) =>
        BuildSettings.Get(name) is { Length: BlockBytes } text && Ascii.IsValid(text)
            ? Encoding.ASCII.GetBytes(text)
            : throw new InvalidOperationException($"The setting {name} must be {BlockBytes} ASCII characters.");
}
