/*
 * Encodes each value of an inclusive range for levels 1 to maxLevel as soon as it is created, and
 * logs values that do not decode back or that share a code.
 */
namespace Runtime.Encryption;

/// <summary>For whoever changes the scrambler: added to an object, it tries a range of values on every level.</summary>
public sealed class IntegerEncryptorCheck(int minValue, int maxValue, int maxLevel) : Behaviour
{
    protected override void OnCreate()
    {
        var hasCollided = false;
        for (var level = 1; level <= maxLevel; level++)
        {
            // Starts afresh for each level, because Decode is given the level and codes need to
            // differ only within one.
            HashSet<int> codes = [];
            foreach (var value in Enumerable.Range(minValue, maxValue - minValue + 1))
            {
                var code = IntegerEncryptor.Encode(value, level);
                if (IntegerEncryptor.Decode(code, level) != value)
                    Log.Warning("Encryption is wrong");
                // Add returns false when an earlier value of this level already took the code.
                if (codes.Add(code))
                    continue;

                Log.Warning($"Collision found: Encode({value}) = {code}");
                hasCollided = true;
            }
        }

        if (!hasCollided)
            Log.Warning("No collisions found.");
    }
}
