using Runtime.Audio;
using static Merrow.Workshop.Sounds.Instruments;
using static Merrow.Workshop.Sounds.Synth;

namespace Merrow.Workshop.Sounds;

/// <summary>The recipe of every sound effect. Whatever has a pitch is in C major, the key of the music.</summary>
internal static class EffectRecipes
{
    // Sounds that come in bursts sit below those that come alone, and those below the celebrations.
    private const double Repeated = -24;
    private const double Single = -21;
    private const double Celebration = -18;

    public static IReadOnlyDictionary<string, Func<Track>> All { get; } = new Dictionary<string, Func<Track>>
    {
        [AudioConstants.UI_CLICK] = Click,
        [AudioConstants.TAP_BUTTON] = Tap,
        [AudioConstants.HIT_CAR] = Bump,
        [AudioConstants.PASSENGER_GET_IN_CAR] = Boarding,
        [AudioConstants.CAR_MOVE_TO_BUS_STOP] = DriveOff,
        [AudioConstants.CAR_LEAVE_BUS_STOP] = Departure,
        [AudioConstants.HELICOPTER] = Rotor,
        [AudioConstants.COIN] = Coin,
        [AudioConstants.BONUS_COIN] = BonusCoin,
        [AudioConstants.STREAK_COMBO_GOOD_JOB] = () => Streak("G4 C5", "E5", sparkle: "E6"),
        [AudioConstants.STREAK_COMBO_NICE] = () => Streak("G4 C5 E5", "G5", sparkle: "E6 G6"),
        [AudioConstants.STREAK_COMBO_GOOD] = () => Streak("C5 E5 G5 A5", "C6", sparkle: "E6 G6 C7"),
        [AudioConstants.STREAK_COMBO_FANTASTIC] = () => Streak("C5 E5 G5 A5 C6 D6", "E6", sparkle: "G6 C7 E7 C7 G7"),
        [AudioConstants.WIN_GAME] = Fanfare,
        [AudioConstants.LOSE_GAME] = Sigh,
        [AudioConstants.SPIN_WHEEL] = Wheel,
        [AudioConstants.REWARD_CLAIMED] = Reward,
        [AudioConstants.REWARD_CLAIMED_BIG] = Jackpot,
    };

    private static Track Click() => Track.Effect(0.12).Add(0, Woodblock(Hertz("E6"))).InRoom(0.1).Mastered(Repeated - 3);

    private static Track Tap() => Track.Effect(0.22)
        .Add(0, Pop(Hertz("G5"), 0.02))
        .Add(0, Woodblock(Hertz("G4")), 0.35)
        .InRoom(0.12).Mastered(Repeated);

    private static Track Boarding() => Track.Effect(0.28)
        .Add(0, Pop(Hertz("C5"), 0.028))
        .Add(0.022, Marimba(Hertz("C6"), 0).Damped(0.04), 0.22)
        .InRoom(0.14).Mastered(Repeated);

    /// <summary>A rubbery thud, and an indignant double toot.</summary>
    private static Track Bump() => Track.Effect(0.7)
        .Add(0, Tone(0.3, Glide(260, 85, 0.09), Decay(0.003, 0.05), 1, 0.45, 0.2), 1.1)
        .Add(0, Noise(0.12, Glide(1400, 500, 0.06), 1.2, Decay(0.002, 0.02)), 1.2)
        .Play(0.07, Horn, "F4 A4", step: 0, hold: 0.06, level: 0.36)
        .Play(0.2, Horn, "F4 A4", step: 0, hold: 0.16, level: 0.36)
        .InRoom(0.14).Mastered(Single);

    private static Track DriveOff() => Track.Effect(0.85)
        .Add(0, Engine(0.75, Glide(Hertz("G2"), Hertz("G3"), 0.5)))
        .Add(0, Noise(0.7, Glide(500, 1500, 0.5), 1.5, Swell(0.2, 0.45, 0.7)), 0.5)
        .InRoom(0.1).Mastered(Repeated);

    /// <summary>The doors hiss shut, the bell rings twice, and the bus pulls away.</summary>
    private static Track Departure() => Track.Effect(1.3)
        .Add(0, Noise(0.3, Glide(4200, 2600, 0.25), 1.5, Decay(0.02, 0.06)), 0.4)
        .Play(0.04, Chime, "G5 C6", step: 0.12, hold: 0.3, level: 0.8)
        .Add(0.16, Engine(1, Glide(Hertz("C2"), Hertz("E3"), 0.8)), 0.55)
        .InRoom(0.2).Mastered(Single);

    // The cylinders fire at a quarter of the pitch, which turns a hum into a toy's purr.
    private static float[] Engine(double seconds, Contour pitch)
    {
        Contour swell = Swell(0.04, seconds * 0.75, seconds);
        double firing = 0;
        double Purr(double time)
        {
            firing += Math.Tau * pitch(time) / 4 / SampleRate;
            return swell(time) * (0.7 + 0.3 * Math.Sin(firing));
        }

        return Tone(seconds, pitch, Purr, 0.6, 0.7, 0.55, 0.4, 0.26, 0.18, 0.1, 0.06, 0.03);
    }

    /// <summary>Blades that chop the air as the helicopter comes near and flies off, over a turbine's whine.</summary>
    private static Track Rotor()
    {
        const double Seconds = 3.2;
        const double ChopsPerSecond = 13;
        Contour nearness = Swell(0.45, 1.3, Seconds);
        double Chop(double time) => nearness(time) * (0.06 + Decay(0.08, 0.22)(time * ChopsPerSecond % 1));
        return Track.Effect(Seconds + 0.1)
            .Add(0, Noise(Seconds, Glide(620, 380, Seconds), 1.3, Chop), 3.2)
            .Add(0, Tone(Seconds, Glide(110, 92, Seconds), Chop, 1, 0.7, 0.4, 0.2), 0.6)
            .Add(0, Tone(Seconds, Glide(Hertz("A5"), Hertz("G5"), Seconds), nearness, 1, 0.3), 0.02)
            .InRoom(0.12).Mastered(Single - 1);
    }

    // Short, because a counting balance plays it twenty times a second.
    private static Track Coin() => Track.Effect(0.3)
        .Add(0, Clink("E6", 0.018), 0.7)
        .Add(0.035, Clink("A6", 0.04))
        .InRoom(0.12).Mastered(Repeated - 2);

    private static Track BonusCoin() => Track.Effect(0.8)
        .Add(0, Clink("C6", 0.035), 0.8)
        .Add(0.055, Clink("G6", 0.04), 0.8)
        .Add(0.11, Clink("C7", 0.12))
        .InRoom(0.25).Mastered(Single - 2);

    private static float[] Clink(string note, double fade) =>
        Struck(Hertz(note), 0.001, (1, 1, fade), (2, 0.2, fade * 0.7), (2.76, 0.22, fade * 0.5), (5.4, 0.08, fade * 0.25));

    /// <summary>A run up to one bright note: the better the streak, the longer the run and the higher it lands.</summary>
    private static Track Streak(string run, string top, string sparkle)
    {
        const double Step = 0.068;
        double arrival = run.Split(' ').Length * Step;
        return Track.Effect(arrival + 1.2)
            .Play(0, Marimba, run, Step, hold: 0, level: 0.7)
            .Play(arrival, Marimba, top, step: 0, hold: 0.4)
            .Play(arrival, Ukulele, "C4 E4 G4", step: 0.012, hold: 0.5, level: 0.25)
            .Play(arrival + Step, Chime, sparkle, Step, hold: 0.25, level: 0.25)
            .InRoom(0.3).Mastered(Celebration - 1);
    }

    private static Track Fanfare() => Track.Effect(3)
        .Play(0, Horn, "G4 C5 E5", step: 0.11, hold: 0.08, level: 0.9)
        .Play(0.33, Horn, "C5 E5 G5", step: 0, hold: 0.24, level: 0.5)
        .Play(0.66, Horn, "C5 F5 A5", step: 0, hold: 0.11, level: 0.5)
        .Play(0.83, Horn, "D5 G5 B5", step: 0, hold: 0.11, level: 0.5)
        .Play(1, Horn, "C4 E5 G5 C6", step: 0, hold: 1.05, level: 0.45)
        .Play(0.33, Bass, "C3 G2", step: 0.33, hold: 0.25, level: 0.5)
        .Play(1, Bass, "C2", step: 0, hold: 1, level: 0.5)
        .Play(1.05, Chime, "C6 E6 G6 C7 E7 G7", step: 0.07, hold: 0.6, level: 0.22)
        .Add(1, Kick(), 0.6)
        .Add(1, Cymbal(), 0.3)
        .InRoom(0.35).Mastered(Celebration);

    /// <summary>Three steps down and a drooping fourth: a shrug, not a punishment.</summary>
    private static Track Sigh()
    {
        Contour droop = Glide(Hertz("C4"), Hertz("A3"), 0.35);
        double Wobble(double time) => droop(time) * (1 + 0.014 * Ease(time / 0.5) * Math.Sin(Math.Tau * 6 * time));
        return Track.Effect(2.2)
            .Play(0, Horn, "F4 E4 D4", step: 0.26, hold: 0.2, level: 0.8)
            .Play(0, Marimba, "A4 G4 F4 C4", step: 0.26, hold: 0.2, level: 0.5)
            .Add(0.78, Tone(1, Wobble, Swell(0.04, 0.6, 1), 0.7, 0.55, 0.35, 0.18, 0.08), 0.8)
            .Play(0.95, Bass, "A2", step: 0, hold: 0.7, level: 0.35)
            .InRoom(0.3).Mastered(Single + 1);
    }

    /// <summary>A tick for each peg that passes the pointer, on the curve and in the time of the wheel's own spin.</summary>
    private static Track Wheel()
    {
        const double Seconds = 10;
        const int Pegs = 120;
        const double Step = 0.001;
        static double PegsPassed(double time) => Pegs * Ease(Ease(time / Seconds));
        static double Speed(double time) => (PegsPassed(time + Step) - PegsPassed(time)) / Step * Seconds / Pegs;

        var track = Track.Effect(Seconds)
            .Play(0, Marimba, "C5 D5 E5 G5 A5 C6", step: 0.11, hold: 0.2, level: 0.3)
            .Add(0, Noise(Seconds, time => 300 + 260 * Speed(time), 2, Speed), 0.07);
        int passed = 0;
        for (double time = 0; time < Seconds; time += Step)
        {
            // The pointer starts just short of a peg, so the first tick comes as soon as the wheel stirs.
            if (PegsPassed(time) > passed + 0.1)
                track.Add(time, Woodblock(Hertz(passed++ % 2 == 0 ? "C6" : "A5") * (1 + 0.08 * Speed(time))));
        }

        return track.InRoom(0.15).Mastered(Repeated - 1);
    }

    private static Track Reward() => Track.Effect(1.7)
        .Add(0, Pop(Hertz("G4"), 0.03), 0.9)
        .Play(0.04, Chime, "C5 E5 G5 C6 D6 E6 G6", step: 0.05, hold: 0.5, level: 0.5)
        .Play(0.04, Pad, "C4 G4 E5", step: 0, hold: 0.6, level: 0.16)
        .InRoom(0.4).Mastered(Celebration - 1);

    /// <summary>A harp-like sweep into a brass chord, and a shower of coins.</summary>
    private static Track Jackpot()
    {
        var track = Track.Effect(3)
            .Play(0, Ukulele, "C4 E4 G4 A4 C5 D5 E5 G5 A5", step: 0.04, hold: 0.25, level: 0.5)
            .Play(0.4, Horn, "B4 D5 G5", step: 0, hold: 0.1, level: 0.45)
            .Play(0.58, Horn, "C4 C5 E5 G5 C6", step: 0, hold: 1.1, level: 0.38)
            .Play(0.58, Bass, "C2", step: 0, hold: 1, level: 0.5)
            .Add(0.58, Cymbal(), 0.35);
        foreach (var (index, note) in "C7 G6 E7 A6 D7 G6 C7 E7 A6 G7 D7 C7 E7 G6 C7 G7".Split(' ').Index())
            track.Add(0.62 + 0.07 * Math.Pow(index, 1.12), Clink(note, 0.07), 0.5 * Math.Pow(0.92, index));
        return track.InRoom(0.35).Mastered(Celebration);
    }
}
