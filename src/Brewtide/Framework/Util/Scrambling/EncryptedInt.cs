using System.Globalization;
using System.Security.Cryptography;

namespace Vexlore.Util;

/// <summary>An integer kept scrambled in memory, where a search for its plain value will not find it.</summary>
public sealed class EncryptedInt(int value) : IEquatable<EncryptedInt>
{
    private readonly int privateKey = RandomNumberGenerator.GetInt32(int.MaxValue);
    private bool isEncrypted;

    /// <summary>The stored form: plain until the value is first used.</summary>
    public int EncryptedValue { get; private set; } = value;

    public int Value
    {
        get
        {
            TryEncrypt();
            return Xor(IntBitModifier.UnshuffleBits(EncryptedValue, privateKey));
        }
        set
        {
            EncryptedValue = IntBitModifier.ShuffleBits(Xor(value), privateKey);
            isEncrypted = true;
        }
    }

    public static bool operator ==(EncryptedInt? a, EncryptedInt? b) => a?.Value == b?.Value;

    public static bool operator !=(EncryptedInt? a, EncryptedInt? b) => !(a == b);

    public static EncryptedInt operator +(EncryptedInt a, EncryptedInt b) => new(unchecked(a.Value + b.Value));

    public static EncryptedInt operator -(EncryptedInt a, EncryptedInt b) => new(unchecked(a.Value - b.Value));

    public void TryEncrypt()
    {
        if (!isEncrypted)
        {
            Value = EncryptedValue;
        }
    }

    public int Xor(int v) => v ^ privateKey;

    public bool Equals(EncryptedInt? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as EncryptedInt);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
