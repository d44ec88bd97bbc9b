namespace Runtime.Encryption;

/// <summary>
/// Scrambles the whole numbers of level data, differently for each level, so that it cannot be read at a glance.
/// It keeps no secret; changing a constant means writing every level again.
/// </summary>
public static class IntegerEncryptor
{
    private const int SecretKey = 37;
    private const int OffsetValue = 419;

    public static int Encode(int value, int secretKeyMultiplier)
    {
        var key = unchecked(secretKeyMultiplier * SecretKey);
        return unchecked(value + key - OffsetValue) ^ key;
    }

    public static int Decode(int encodedValue, int secretKeyMultiplier)
    {
        var key = unchecked(secretKeyMultiplier * SecretKey);
        return unchecked(OffsetValue - key + (encodedValue ^ key));
    }
}
