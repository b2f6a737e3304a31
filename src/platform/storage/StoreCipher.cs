using System.Security.Cryptography;

namespace Tarvolo.PlatformServices;

/// <summary>Authenticated encryption under this installation's own key. Sealed data is nonce, tag and text.</summary>
public sealed class StoreCipher
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly DataFolder _folder;
    private readonly string _keyFile;
    private readonly bool _mayWriteKey;
    private byte[] _key = RandomNumberGenerator.GetBytes(KeySize);
    private bool _keyIsSaved;

    public StoreCipher(DataFolder folder, string keyFile)
    {
        (_folder, _keyFile) = (folder, keyFile);
        _mayWriteKey = folder.Load(keyFile, key =>
        {
            _key = key.Length == KeySize ? key : throw new InvalidDataException("The key has the wrong length.");
            _keyIsSaved = true;
        });
    }

    /// <summary>Must succeed before anything sealed is written, or a crash could leave data that no key opens.</summary>
    public bool TrySaveKey() => _keyIsSaved = _keyIsSaved || (_mayWriteKey && _folder.Replace(_keyFile, _key, ownerOnly: true));

    public byte[] Seal(byte[] plain)
    {
        var box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        return box;
    }

    /// <exception cref="InvalidDataException">The data was cut, changed or sealed under another key.</exception>
    public byte[] Open(byte[] box)
    {
        if (box.Length < HeaderSize)
            throw new InvalidDataException("The file is cut short.");
        try
        {
            var plain = new byte[box.Length - HeaderSize];
            using var aes = new AesGcm(_key, TagSize);
            aes.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException exception)
        {
            throw new InvalidDataException("The file does not match its key.", exception);
        }
    }
}
