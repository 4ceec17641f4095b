using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Velotta.Engine.Storage;

/// <summary>Authenticated encryption of a text. The layout is signature, nonce, tag, cipher text.</summary>
public static class TextCipher
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int Iterations = 20_000;
    private const int NonceStart = 4;
    private const int TagStart = NonceStart + NonceSize;
    private const int TextStart = TagStart + TagSize;

    // Deriving a key is slow by design, so the salt is fixed and each password is derived once per run.
    private static readonly ConcurrentDictionary<string, byte[]> Keys = new();

    private static ReadOnlySpan<byte> Signature => "VLT1"u8;
    private static ReadOnlySpan<byte> Salt => "Velotta saved text"u8;

    public static byte[] Encrypt(string text, string password)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var sealedText = new byte[TextStart + plain.Length];
        var nonce = sealedText.AsSpan(NonceStart, NonceSize);
        Signature.CopyTo(sealedText);
        RandomNumberGenerator.Fill(nonce);
        using var aes = CipherFor(password);
        aes.Encrypt(nonce, plain, sealedText.AsSpan(TextStart), sealedText.AsSpan(TagStart, TagSize));
        return sealedText;
    }

    /// <summary>Whether the bytes have the layout of an encrypted text, whatever their password.</summary>
    public static bool IsSealed(ReadOnlySpan<byte> bytes) => bytes.Length >= TextStart && bytes.StartsWith(Signature);

    /// <exception cref="CryptographicException">The password is wrong or any byte was changed.</exception>
    public static string Decrypt(ReadOnlySpan<byte> sealedText, string password)
    {
        if (!IsSealed(sealedText))
            throw new CryptographicException("This is not an encrypted text.");
        var plain = new byte[sealedText.Length - TextStart];
        using var aes = CipherFor(password);
        aes.Decrypt(sealedText[NonceStart..TagStart], sealedText[TextStart..], sealedText[TagStart..TextStart], plain);
        return Encoding.UTF8.GetString(plain);
    }

    private static AesGcm CipherFor(string password) => new(Keys.GetOrAdd(password, DeriveKey), TagSize);

    private static byte[] DeriveKey(string password) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Salt, Iterations, HashAlgorithmName.SHA256, KeySize);
}
