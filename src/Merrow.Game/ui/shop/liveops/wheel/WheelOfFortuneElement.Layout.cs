/*
 * Draws the wheel and poses it for a given angle. The face and its eight prize tiles sit in one
 * holder that turns, while the rim, bulbs, hub and pointer stay still around it. Spin calls
 * ShowAngle on each step of its tween.
 */
namespace Runtime.UI;

public sealed partial class WheelOfFortuneElement
{
    private const int Slots = 8;
    private const int Bulbs = 16;
    private const float PrizeRadius = 232;
    private const float BulbRadius = 377;

    /// <summary>How near a peg must come, in degrees, to push the pointer aside.</summary>
    private const float PegReach = 4;

    private readonly Element _wheelAssetHolder;
    private readonly Image _pointer;
    private readonly RewardTile[] _itemsVisual;

    public WheelOfFortuneElement()
    {
        _wheelAssetHolder = Element.Picture("wheel/face", 720).Element;
        // Slots are 45 degrees apart from OffsetAngle: slot 0 at -45, slot 1 at 0, slot 2 at 45.
        // AnglePerItem matches this spacing only when the config holds eight items.
        _itemsVisual =
        [
            .. Enumerable.Range(0, Slots).Select(slot => _wheelAssetHolder.Box("Slot").Turned(OffsetAngle + slot * 360f / Slots)
                .RewardTile(Icons.Coin, size: 165).At(0, PrizeRadius)),
        ];

        Element.Picture("wheel/rim", 830);
        var lit = new[] { Element.Box("Even bulbs"), Element.Box("Odd bulbs") };
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var (sin, cos) = MathF.SinCos(bulb * MathF.Tau / Bulbs);
            // Even and odd bulbs alternate around the rim, 22.5 degrees apart; bulb 4 lands at x
            // 377, y 0.
            lit[bulb % 2].Picture("wheel/bulb", 84).At(sin * BulbRadius, cos * BulbRadius);
        }

        Lights = Object.Add<Animator>()
            .When("state", 0, new Clip("dark").Fade(lit[0], (0, 0)).Fade(lit[1], (0, 0)).Looping())
            .When("state", 1, Chase("ready", 1.2f))
            .When("state", 2, Chase("spinning", 0.3f));

        Element.Picture("wheel/hub", 170);
        _pointer = Element.Picture("wheel/pointer", 120, 160).Pivoted(new Vector2(0.5f, 0.68f)).At(0, 420);

        Clip Chase(string name, float seconds) => new Clip(name)
            .Fade(lit[0], (0, 1), (seconds / 2, 0), (seconds, 1))
            .Fade(lit[1], (0, 0), (seconds / 2, 1), (seconds, 0))
            .Looping();
    }

    /// <summary>Its "state" is 0 when a spin cannot be paid, 1 when it can, and 2 during one.</summary>
    public Animator Lights { get; }

    private void ShowAngle(float degrees)
    {
        _wheelAssetHolder.Turned(degrees);
        // Pegs lie midway between slots, so with eight slots 22.5 degrees gives a distance of 0
        // and the full push of 18. The push fades out within 2 degrees on either side: at 1 degree
        // it is 9.
        var fromPeg = MathF.Abs(Maths.Repeat(degrees, AnglePerItem) - AnglePerItem / 2);
        _pointer.Turned(18 * (1 - Maths.Clamp01(fromPeg / (PegReach / 2))));
    }
}
