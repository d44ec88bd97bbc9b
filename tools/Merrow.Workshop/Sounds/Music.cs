/*
 * Renders a tune, written as chord and melody strings, onto a looping stereo track of 64 seconds.
 * Compose makes a fresh instance, and Perform plays four sections of eight bars on it. For each
 * bar, Section runs the given players, adds the bass and only then advances _bar, from which At
 * works out when every sound falls. Room and mastering follow once the whole mix is laid down.
 */
using static Merrow.Workshop.Sounds.Instruments;
using static Merrow.Workshop.Sounds.Synth;

namespace Merrow.Workshop.Sounds;

/// <summary>The background tune: 32 lightly swung bars in C major, in the form A A B A, for a toy band.</summary>
internal sealed class Music
{
    private const double Beat = 60.0 / 120;
    private const double BarSeconds = 4 * Beat;
    /// <summary>
    /// How far into its beat an off-beat eighth falls: 0.29 s here, where even eighths would give
    /// 0.25 s.
    /// </summary>
    private const double Swing = 0.58;
    private const int Eighths = 8;
    private const double Loudness = -23;

    /// <summary>
    /// Static fields initialise from top to bottom, so chords must stay above the bars that use
    /// them, and Theme and Cadence above the sections built from them.
    /// </summary>
    private static readonly Chord C = new("C2", "G2", "G3 C4 E4 G4");
    private static readonly Chord Dm = new("D2", "A2", "A3 D4 F4 A4");
    private static readonly Chord D7 = new("D2", "A2", "A3 C4 F#4 A4");
    private static readonly Chord Em = new("E2", "B2", "G3 B3 E4 G4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    private static readonly Chord G = new("G2", "D2", "G3 B3 D4 G4");
    private static readonly Chord Am = new("A2", "E2", "A3 C4 E4 A4");

    // A melody is eight eighths to the bar: a note starts, "-" holds it and "." rests.
    private static readonly Bar[] Theme =
    [
        new(C, "E5 .  G5 G5 -  E5 C5 D5"),
        new(Am, "E5 -  C5 A4 -  .  .  G4"),
        new(F, "A4 .  C5 C5 -  A4 C5 D5"),
        new(G, "E5 -  D5 D5 -  .  C5 D5"),
        new(C, "E5 .  G5 G5 -  E5 C5 D5"),
        new(Am, "E5 -  A5 A5 -  G5 E5 C5"),
    ];

    private static readonly Bar[] Question = [.. Theme, new(Dm, "F5 -  E5 D5 -  A4 C5 E5"), new(G, "D5 -  -  -  .  G4 C5 D5")];

    private static readonly Bar Cadence = new(G, "D5 -  F5 E5 -  D5 B4 D5");

    private static readonly Bar[] Answer = [.. Theme, Cadence, new(C, "C5 -  -  -  .  C5 E5 G5")];

    private static readonly Bar[] Bridge =
    [
        new(F, "A5 -  -  -  G5 F5 -  A5"),
        new(G, "G5 -  -  -  D5 -  E5 F5"),
        new(Em, "G5 -  -  -  E5 B4 -  G5"),
        new(Am, "E5 -  -  -  C5 -  D5 E5"),
        new(Dm, "F5 -  -  -  E5 D5 -  F5"),
        new(C, "E5 -  G5 -  C6 -  -  B5"),
        new(D7, "A5 -  F#5 - D5 -  E5 F#5"),
        new(G, "G5 -  -  -  .  G4 C5 D5"),
    ];

    /// <summary>
    /// Differs from Answer only in its last three notes: these climb to the E5 that opens the loop
    /// again, those to the bridge's A5.
    /// </summary>
    private static readonly Bar[] Homecoming = [.. Theme, Cadence, new(C, "C5 -  -  -  .  G4 C5 D5")];

    /// <summary>
    /// The four sections fill this length exactly; a 33rd bar would wrap round and sound on top of
    /// the first.
    /// </summary>
    private readonly Track _track = Track.StereoLoop(32 * BarSeconds);
    /// <summary>
    /// The fixed seed repeats the same performance, but adding or reordering a draw changes those
    /// after it.
    /// </summary>
    private readonly Random _touch = new(1);
    private int _bar;

    public static Track Compose() => new Music().Perform();

    // Each section brings another colour, so that the tune wears well over a long sitting.
    private Track Perform()
    {
        Section(Question, bar =>
        {
            Melody(bar, Marimba, 0.5, pan: -0.15);
            Strum(bar, "..x...x.");
            Drums(kick: "x.......", snap: "......x.");
        });
        Section(Answer, bar =>
        {
            Melody(bar, Marimba, 0.48, pan: -0.15);
            Melody(bar, (hertz, seconds) => Chime(hertz * 2, seconds), 0.11, pan: 0.4);
            Strum(bar, "..xx.xx.");
            Drums(kick: "x...x...", snap: "..x...x.");
        });
        Section(Bridge, bar =>
        {
            Melody(bar, Flute, 0.24, pan: 0.1);
            Arpeggio(bar);
            // Pad rings 0.3 s beyond its hold, so each chord fades out under the next one.
            _track.Play(At(0), Pad, bar.Chord.Notes, step: 0, hold: BarSeconds, level: 0.035, pan: 0.3);
            Drums(kick: "x..x....", snap: "....x...");
        });
        Section(Homecoming, bar =>
        {
            Melody(bar, Marimba, 0.42, pan: -0.3);
            Melody(bar, Flute, 0.1, pan: 0.3);
            Strum(bar, "x.xx.xx.");
            Drums(kick: "x...x...", snap: "..x...x.");
        });
        // Mastering measures loudness with the echo included, so it comes last, and the levels
        // above count only relative to one another.
        return _track.InRoom(0.4).Mastered(Loudness);
    }

    private void Section(Bar[] bars, Action<Bar> play)
    {
        foreach (Bar bar in bars)
        {
            play(bar);
            BassLine(bar.Chord);
            _bar++;
        }

        // Since _bar has already moved on, indices -3 to -1 fall on the last three eighths of the
        // section just played; -3 comes 0.71 s before the new bar.
        foreach (var (index, note) in "G5 G5 C6".Split(' ').Index())
            _track.Add(At(index - 3), Woodblock(Hertz(note)), 0.14, pan: -0.5);
    }

    private void Melody(Bar bar, Instrument instrument, double level, double pan)
    {
        string[] steps = bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (eighth, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // In "G5 -  E5" the G5 is held for 2 eighths, or 0.5 s. The count stops at the bar's
            // end, so no note can be tied into the next bar.
            int held = 1 + steps.Skip(eighth + 1).TakeWhile(step => step == "-").Count();
            _track.Add(At(eighth), instrument(Hertz(note), At(eighth + held) - At(eighth)), level * Touch(eighth), pan);
        }
    }

    private void BassLine(Chord chord)
    {
        _track.Add(At(0), Bass(Hertz(chord.Root), Beat * 1.1), 0.3);
        _track.Add(At(3), Bass(Hertz(chord.Root), Beat * 0.25), 0.19);
        _track.Add(At(4), Bass(Hertz(chord.Fifth), Beat * 0.9), 0.26);
        _track.Add(At(6), Bass(Hertz(chord.Root) * 2, Beat * 0.5), 0.16);
    }

    // The hand comes down on the beat and up again, more lightly, between beats.
    private void Strum(Bar bar, string pattern)
    {
        foreach (int eighth in Hits(pattern))
        {
            bool down = eighth % 2 == 0;
            // Notes run from low to high, so reversing them makes the upstroke start at the
            // highest string.
            string strings = down ? bar.Chord.Notes : string.Join(' ', bar.Chord.Notes.Split(' ').Reverse());
            _track.Play(At(eighth), Ukulele, strings, step: 0.009, hold: Beat * 0.4, level: 0.11 * Touch(eighth), pan: 0.45);
        }
    }

    private void Arpeggio(Bar bar)
    {
        string[] notes = bar.Chord.Notes.Split(' ');
        // Indexes into the chord's notes, so a chord needs at least four of them, parted by single
        // spaces.
        int[] order = [0, 1, 2, 3, 1, 2, 3, 2];
        foreach (var (eighth, voice) in order.Index())
            _track.Add(At(eighth), Marimba(Hertz(notes[voice]), 0), 0.2 * Touch(eighth), pan: -0.45);
    }

    private void Drums(string kick, string snap)
    {
        foreach (int eighth in Hits(kick))
            _track.Add(At(eighth), Kick(), 0.26 * Touch(eighth));
        foreach (int eighth in Hits(snap))
            _track.Add(At(eighth), Snap(_touch.Next()), 0.4, pan: -0.2);
        // Passing eighth + 1 swaps the accents, so the shaker is stronger between beats.
        for (int eighth = 0; eighth < Eighths; eighth++)
            _track.Add(At(eighth), Shaker(_touch.Next()), 0.11 * Touch(eighth + 1), pan: -0.5);
    }

    /// <summary>
    /// A pattern shorter than eight characters throws; anything past the eighth is ignored.
    /// </summary>
    private static IEnumerable<int> Hits(string pattern) => Enumerable.Range(0, Eighths).Where(eighth => pattern[eighth] == 'x');

    /// <summary>When an eighth of the current bar falls; those between beats come a little late.</summary>
    private double At(int eighth) => _bar * BarSeconds + ((eighth >> 1) + (eighth & 1) * Swing) * Beat;

    /// <summary>No two notes are played equally hard, and those on the beat are the stronger.</summary>
    private double Touch(int eighth) => (eighth % 2 == 0 ? 1 : 0.8) * (0.92 + 0.16 * _touch.NextDouble());

    private sealed record Chord(string Root, string Fifth, string Notes);

    private sealed record Bar(Chord Chord, string Melody);
}
