/*
 * Keeps a dictionary of strings in memory and mirrors it to an encrypted file. The first access
 * decrypts the file through Open; Set, and a Delete that removed something, encrypt the whole
 * dictionary again through Seal. The file holds nonce, tag and ciphertext in that order, so Open
 * and Seal must agree on the offsets. Both get their key from Cipher.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Brewtide.Platform;

/// <summary>
/// Credentials sealed with AES-GCM, under a random key made for this installation; both files are owner-only.
/// </summary>
internal sealed class EncryptedStorage(IFiles files, string path) : ISecureStorage
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// 12 + 16 = 28 bytes come before the ciphertext, so 50 bytes of JSON give a file of 78.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    private Dictionary<string, string> Secrets => field ??= Open();

    private string SealedPath => path + ".dat";

    private string KeyPath => path + ".key";

    public string? Get(string key) => Secrets.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        Secrets[key] = value;
        Seal();
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key))
        {
            Seal();
        }
    }

    private Dictionary<string, string> Open()
    {
        try
        {
            if (!files.Exists(SealedPath) || files.Read(SealedPath) is not { Length: >= HeaderSize } box)
            {
                return [];
            }

            var plain = new byte[box.Length - HeaderSize];
            using var cipher = Cipher();
            // Throws a CryptographicException when the key or any byte of the box differs, which
            // ends in an empty dictionary.
            cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), plain);
            return JsonSerializer.Deserialize(plain, PlatformRecords.Default.DictionaryStringString) ?? [];
        }
        catch (Exception exception) when (exception.IsFileError() || exception is CryptographicException)
        {
            Log.Error($"The stored sign-in could not be read: {exception.Message}");
            return [];
        }
    }

    private void Seal()
    {
        try
        {
            var plain = JsonSerializer.SerializeToUtf8Bytes(Secrets, PlatformRecords.Default.DictionaryStringString);
            var box = new byte[HeaderSize + plain.Length];
            // AES-GCM must not use a nonce twice under one key, so each write draws a new one.
            RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
            using var cipher = Cipher();
            cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize));
            files.Replace(SealedPath, box);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The sign-in could not be stored: {exception.Message}");
        }
    }

    private AesGcm Cipher()
    {
        // A missing key file, or one of the wrong length, is replaced with a new random key; a box
        // sealed under the former key no longer opens.
        if (!files.Exists(KeyPath) || files.Read(KeyPath) is not { Length: KeySize } key)
        {
            key = RandomNumberGenerator.GetBytes(KeySize);
            files.Replace(KeyPath, key);
        }

        return new AesGcm(key, TagSize);
    }
}
