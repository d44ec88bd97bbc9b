namespace Runtime.Encryption;

/// <summary>
/// Scrambles the positions and angles of level data. The factors turn hundredths into whole numbers, which keeps
/// the files short.
/// </summary>
public static class Vector3Encryptor
{
    private const float KeyX = 2100f;
    private const float KeyY = -1400f;
    private const float KeyZ = 4900f;
    private const float TOTAL = 7f;

    private static readonly Vector3 s_keys = new(KeyX, KeyY, KeyZ);

    public static Vector3 Encode(Vector3 value) => value * s_keys / TOTAL;

    public static Vector3 Decode(Vector3 encodedValue) => encodedValue * TOTAL / s_keys;
}
