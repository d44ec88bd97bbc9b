/*
 * Examines the game's sound files: effects must be silent at both ends and similar in peak, the
 * music must loop smoothly, busy mixes must stay in range, and truncated files must be refused.
 * Most tests read samples directly; the mix test runs the audio controller frame by frame and adds
 * up the voices that appear.
 */
using Merrow.Engine.Audio;
using Runtime.Audio;
using Runtime.Composition;
using static Runtime.Audio.AudioConstants;

namespace Merrow.Game.Tests.Audio;

public sealed class SoundFileTests
{
    [Fact]
    public void EveryEffectStartsAndEndsInSilenceAndPeaksNearTheOthers()
    {
        using var run = new TestRun();
        var files = Directory.GetFiles(run.Run.ContentPath("audio"), "sfx_*.wav");

        // A fixed count notices an added or missing file and keeps the check below from passing on
        // an empty list.
        Assert.Equal(18, files.Length);
        Assert.All(files, file =>
        {
            var samples = new AudioClip(file).ReadSamples();
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            // The peak in decibels below full scale: a peak of a quarter of the maximum gives 20 *
            // log10(0.25), about -12, and passes.
            Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs) / (double)short.MaxValue), -16, -6);
        });
    }

    [Fact]
    public void TheMusicIsLongAndRunsIntoItsOwnStartWithoutAClick()
    {
        using var run = new TestRun();
        var clip = AudioClip.Load(MAIN_BACKGROUND);
        var samples = clip.ReadSamples();
        // The index wraps, so frame -1 is the last one: with two channels and 100 samples, -2 +
        // 100 gives sample 98.
        int Left(int frame) => samples[(frame * clip.Channels + samples.Length) % samples.Length];
        // Measures how sharply the wave bends at a frame: 10, 20, 30 gives 0, while 10, 20, 90
        // gives 60.
        int Kink(int frame) => Math.Abs(Left(frame - 1) - 2 * Left(frame) + Left(frame + 1));

        Assert.True(clip.Length >= 45);
        // Frames -1 and 0 are the two sides of the loop's join. Their bend may not exceed the
        // sharpest one in frames -300 to -11, just before the end.
        Assert.InRange(Math.Max(Kink(-1), Kink(0)), 0, Enumerable.Range(-300, 290).Max(Kink));
    }

    // Magnitudes are added, as if every voice were in phase with every other: the real mix can only be lower.
    [Theory]
    [InlineData(PASSENGER_GET_IN_CAR, 6, new[] { CAR_LEAVE_BUS_STOP, STREAK_COMBO_FANTASTIC, CAR_MOVE_TO_BUS_STOP, BONUS_COIN })]
    [InlineData(PASSENGER_GET_IN_CAR, 6, new[] { HELICOPTER, HIT_CAR, TAP_BUTTON })]
    [InlineData(COIN, 3, new[] { WIN_GAME, REWARD_CLAIMED_BIG })]
    public void TheBusiestMomentsDoNotClip(string repeated, int framesApart, string[] once)
    {
        using var run = new TestRun();
        MerrowGame.Install(run.Run);
        var audio = AudioController.Instance;
        audio.Initialize();
        audio.PlayDynamicMusic(MAIN_BACKGROUND);
        Array.ForEach(once, audio.PlaySoundEffect);
        const int Rate = 32000;
        // Three seconds of output; the 150 frames below, at 60 a second, fill the first two and a
        // half with new voices.
        var mix = new float[3 * Rate];
        HashSet<Voice> mixed = [];

        for (var frame = 0; frame < 150; frame++)
        {
            if (frame % framesApart == 0)
                audio.PlaySoundEffect(repeated);
            run.Step();
            // Add returns true only the first time, so a voice is mixed once, from the frame in
            // which it first appears.
            foreach (var voice in Voice.Playing.Where(mixed.Add))
                Add(voice, mix.AsSpan(frame * Rate / 60));
        }

        // The lower bound keeps a silent mix from passing; 1 is full scale.
        Assert.InRange(mix.Max(), 0.3f, 1);

        static void Add(Voice voice, Span<float> mix)
        {
            var (clip, samples) = (voice.Clip, voice.Clip.ReadSamples());
            for (var i = 0; i < mix.Length; i++)
            {
                // Turns an output position into a source frame, then into that frame's first
                // channel. For a stereo 48000 Hz clip at pitch 1, i = 2 gives frame 3 and so
                // sample 6.
                var at = (int)(i * voice.Pitch * clip.SampleRate / Rate) * clip.Channels;
                mix[i] += at < samples.Length ? Math.Abs(samples[at] * voice.Gain / short.MaxValue) : 0;
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(1000)]
    public void AFileThatIsCutShortIsRefusedByName(int bytes)
    {
        using var run = new TestRun();
        var path = run.Run.DataPath("short.wav");
        // A plain WAV header takes 44 bytes, so the cases leave nothing, part of a header, and a
        // header with too little sound.
        File.WriteAllBytes(path, File.ReadAllBytes(run.Run.ContentPath($"audio/{COIN}.wav"))[..bytes]);

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => new AudioClip(path)).Message);
    }
}
