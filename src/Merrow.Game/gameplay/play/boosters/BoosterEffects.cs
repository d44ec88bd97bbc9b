namespace Runtime.Gameplay.Manager;

/// <summary>The streaks, sparkles and dust of the boosters.</summary>
public static class BoosterEffects
{
    /// <summary>Shoots across the whole interface from its left edge.</summary>
    public static ParticleStyle SpeedLines => new()
    {
        Sprites = [Sprite.Load("boosters/speed-line")],
        Colors = [Color.White, Palette.Gold.Light, Palette.Orange.Light],
        Rate = 110f,
        IsPrewarmed = true,
        Lifetime = (0.6f, 0.6f),
        Area = new Vector3(0f, 2000f, 0f),
        Direction = Vector3.UnitX,
        Spread = 0f,
        Speed = (3000f, 4400f),
        Size = (260f, 620f),
        AlphaOverLife = Curve.Constant(0.8f),
    };

    /// <summary>The ring of dust that the helicopter's rotor blows over the ground.</summary>
    public static ParticleStyle Downwash => BoardEffects.Smoke with
    {
        Rate = 0f,
        Burst = 16,
        Lifetime = (0.4f, 0.6f),
        Area = new Vector3(1.6f, 0f, 2.6f),
        Spread = 90f,
        Speed = (5f, 8f),
        Drag = 4f,
        Size = (1.2f, 1.9f),
    };

    /// <summary>Greets a slot that has just been opened.</summary>
    public static ParticleStyle SlotOpened => BoardEffects.VipSparkles with
    {
        Rate = 0f,
        Burst = 18,
        Area = new Vector3(BoardLayout.SlotWidth, 0f, BoardLayout.SlotLength),
        Speed = (2f, 5f),
        Size = (1f, 1.8f),
    };
}
