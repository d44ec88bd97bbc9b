namespace Runtime.Encryption;

/// <summary>For whoever changes the scrambler: added to an object, it tries random vectors up to a reach on each axis.</summary>
public sealed class Vector3EncryptorCheck(int count, float reach) : Behaviour
{
    private const float LargestError = 0.01f;

    protected override void OnCreate()
    {
        for (var i = 0; i < count; i++)
        {
            var original = new Vector3(Dice.Range(-reach, reach), Dice.Range(-reach, reach), Dice.Range(-reach, reach));
            var encoded = Vector3Encryptor.Encode(original);
            var decoded = Vector3Encryptor.Decode(encoded);
            Log.Info($"Original Vector: {original}");
            Log.Info($"Encoded Vector: {encoded}");
            Log.Info($"Decoded Vector: {decoded}");
            if (Vector3.Distance(original, decoded) > LargestError)
                Log.Warning("Can not accept this encryption!");
        }
    }
}
