using System.Text;
using Engine;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;
using Tev.Extensions;

namespace Tev.Reliability;

/// <summary>Turns the save file's text into Base64 cipher text and back.</summary>
/// <remarks>
/// DES only discourages casual editing. It stays because every earlier save has to remain readable, and it is computed
/// here rather than taken from the system, which may no longer offer DES at all.
/// </remarks>
public static class Secure
{
    const int BlockBytes = 8;

    static byte[] rgbKey => ReadBlockSetting("Save:Key");
    static byte[] rgbIVKey => ReadBlockSetting("Save:IV");

    public static string Encrypt(string content) =>
        Convert.ToBase64String(CreateCipher(forEncryption: true).DoFinal(content.ToByteArray()));

    public static string Decrypt(string stringToDecrypt)
    {
        // A cipher text of a broken length or with wrong padding, as under another key, fails here.
        var plain = CreateCipher(forEncryption: false).DoFinal(Convert.FromBase64String(stringToDecrypt));
        var text = plain.AsString();
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    static PaddedBufferedBlockCipher CreateCipher(bool forEncryption)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new DesEngine()), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(rgbKey), rgbIVKey));
        return cipher;
    }

    static byte[] ReadBlockSetting(string name) =>
        BuildSettings.Get(name) is { Length: BlockBytes } text && Ascii.IsValid(text)
            ? Encoding.ASCII.GetBytes(text)
            : throw new InvalidOperationException($"The setting {name} must be {BlockBytes} ASCII characters.");
}
