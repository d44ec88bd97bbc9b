/*
 * Checks that level data survives its scrambled, stored form. Integers go through the encryptor
 * directly, and whole layouts and difficulties are created scrambled, written to JSON, read back
 * and then decoded. Decoding needs the level number used for encoding, so the tests share one
 * constant. The self-check components are run too, and judged by what they log.
 */
using System.Text.Json;
using Merrow.Engine.Storage;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Encryption;

namespace Merrow.Game.Tests.Data.Config;

public class LevelFormatTests
{
    private const int Level = 149;

    [Fact]
    public void ScramblingIsUndoneEvenWhereItOverflows()
    {
        // The extremes are used both as value and as level, so the arithmetic wraps around in some
        // of the 36 pairs and must still be undone exactly.
        int[] numbers = [0, -1, 7, 1000, int.MaxValue, int.MinValue];

        foreach (var (value, level) in numbers.SelectMany(value => numbers.Select(level => (value, level))))
            Assert.Equal(value, IntegerEncryptor.Decode(IntegerEncryptor.Encode(value, level), level));
    }

    [Fact]
    public void TheSelfChecksAcceptTheShippedKeysButNotVectorsTooLargeToComeBack()
    {
        using var run = new TestRun();
        // The query runs anew at each call and so sees the log as it then stands. Distinct folds
        // equal verdicts from several checks into one.
        IEnumerable<string> Verdicts() =>
            run.Logged.Select(entry => entry.Message).Where(line => !line.Contains(" Vector: ")).Distinct();

        new SceneObject("Numbers").Add(() => new IntegerEncryptorCheck(minValue: 0, maxValue: 100, maxLevel: Level));
        new SceneObject("Angles").Add(() => new Vector3EncryptorCheck(count: 50, reach: 360));
        Assert.Equal(["No collisions found."], Verdicts());

        // Near 1e8 neighbouring floats lie 8 apart, too coarse for a vector to come back. The
        // earlier verdict is still in the log, hence Contains below.
        new SceneObject("Far away").Add(() => new Vector3EncryptorCheck(count: 50, reach: 1e8f));
        Assert.Contains("Can not accept this encryption!", Verdicts());
    }

    [Fact]
    public void ALayoutComesBackFromItsStoredForm()
    {
        var rotator = Constant.VEHICLE_HANDLING_ROTATOR_GUIDS[1];
        var position = new Vector3(-7.123f, 0.25f, 8.456f);
        var vehicle = VehicleParkingData.Create(Level, uid: 12, VehicleType.TenSeat, colorCode: 5, position, yaw: 222.5f);
        var tool = new CollectionToolLocationData(rotator, new Vector3(1, 2, 3), new Vector3(0, 45, 0), isRotator: true);

        // The same vehicle is stored with and without a tool's GUID. The GUID alone must tell,
        // after reading, whether it comes from a rotator.
        var layout = Stored(new VehicleParkingAreaLevelManualData(
            "BaseLevel149", [vehicle with { isHideCar = true, collectToolGUID = rotator }, vehicle], [], [tool]));

        var read = layout.vehicles[0];
        Assert.Equal((12, VehicleType.TenSeat, 5), (read.vehicleUid, read.vehicleType, read.GetDecryptedColorType(Level)));
        // Position and yaw are compared within a tolerance, as they need not come back to the last
        // bit.
        Assert.InRange(Vector3.Distance(position, read.DecryptedLocalPosition), 0, 0.001f);
        Assert.Equal(222.5f, read.DecryptedLocalRotation.Y, tolerance: 0.01f);
        Assert.Equal(vehicle.localScale, read.localScale);
        Assert.True(read is { isHideCar: true, IsFromRotator: true, IsNotFromAnyVehicleTool: false });
        Assert.True(layout.vehicles[1] is { isHideCar: false, IsNotFromAnyVehicleTool: true });
        Assert.Equal([tool], layout.conveyorBeltLocationsData);
    }

    [Fact]
    public void ADifficultyComesBackFromItsStoredForm()
    {
        using var run = new TestRun();

        var read = Stored(new LevelDifficultyConfigItem(
            Level,
            slotUnlock: 4,
            isHardLevel: true,
            [ProgressColorCodeData.Create(Level, 10, [3, 0, 7])],
            [ProgressGroupCountData.Create(Level, 20, 6)],
            [ProgressHiddenCountData.Create(Level, 30, 1, 3)]));

        Assert.Equal([3, 0, 7], read.pccData[0].GetDecryptedColorCodes(Level));
        Assert.Equal((20, 6), (read.pgcData[0].GetDecryptedLPPValue(Level), read.pgcData[0].GetDecryptedGCValue(Level)));
        // The property draws again at each read, and its upper bound is exclusive: 1 and 3 give 1
        // or 2. Fifty draws make it very unlikely that one of them is missed.
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => read.phcData[0].GetRandomHiddenCount).Distinct().Order());
    }

    /// <summary>
    /// The rows hold 13 and 15 values. A vehicle is stored as a bare array, where position alone
    /// gives a value its meaning, so a wrong length must throw and not be padded or cut.
    /// </summary>
    [Theory]
    [InlineData("[1,0,0,0,5,1,2,3,0,90,0,1,1]")]
    [InlineData("[1,0,0,0,5,1,2,3,0,90,0,1,1,1,1]")]
    public void AVehicleRowOfTheWrongLengthIsRefused(string row) =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<VehicleParkingData[]>($"[{row}]", Tables.Format));

    /// <summary>
    /// Writes and reads with the tables' own format, so the converters are tested in both
    /// directions.
    /// </summary>
    private static T Stored<T>(T value) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(value, Tables.Format), Tables.Format)!;
}
