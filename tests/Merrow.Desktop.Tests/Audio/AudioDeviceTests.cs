/*
 * Plays clips and the game's own sounds through an AudioDevice and measures what comes out. Three
 * tests call Record, which points SDL's disk driver at a file, keeps the device fed until the file
 * holds enough sound and returns the samples; Amplitude then tells whether an expected frequency
 * is in them. The driver is picked by a process-wide SDL hint, which has to be set before the
 * device opens and which Dispose clears after each test.
 */
using System.Runtime.InteropServices;
using Merrow.Desktop.Audio;
using Merrow.Engine.Audio;
using Runtime.Audio;
using Runtime.Composition;
using static Runtime.Audio.AudioConstants;
using static SDL.SDL3;

namespace Merrow.Desktop.Tests.Audio;

// The audio driver is chosen for the whole process, so these tests run alone.
[CollectionDefinition(nameof(AudioDeviceTests), DisableParallelization = true)]
[Collection(nameof(AudioDeviceTests))]
[Trait("Category", "Slow")]
public sealed class AudioDeviceTests : IDisposable
{
    /// <summary>
    /// Counts the samples of both channels, since a mix is one run of floats with left and right in
    /// turn. An offset into a mix is seconds times this.
    /// </summary>
    private const int SamplesPerSecond = AudioDevice.SampleRate * AudioDevice.Channels;

    public void Dispose() => SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheMixHoldsWhatThePlayerHasSwitchedOn(bool music, bool effects)
    {
        using var run = new TestRun();
        run.ArrangeSave(save => (save.Setting.IsMusicEnabled, save.Setting.IsSFXEnabled) = (music, effects));
        MerrowGame.Install(run.Run);
        AudioController.Instance.Initialize();
        AudioController.Instance.PlayDynamicMusic(MAIN_BACKGROUND);
        AudioController.Instance.PlaySoundEffect(BONUS_COIN);
        run.Step(2);

        var mix = Record(run, seconds: 0.6f);

        // The music's opening bass note is a low C; the coin's last chime is five octaves above it.
        Assert.Equal((music, effects), (Amplitude(mix, hertz: 65.41) > 0.002, Amplitude(mix, hertz: 2093) > 0.002));
        // The thresholds above let faint sound pass, so this also demands exact zeros when both
        // are switched off.
        Assert.Equal(music || effects, mix.Any(sample => sample != 0));
    }

    [Fact]
    public void ALoopGoesOnAtItsPitchUntilItIsStopped()
    {
        using var run = new TestRun();
        var source = new SceneObject("Source").Add<AudioSource>();
        (source.Clip, source.Loop, source.Pitch) = (AudioClip.Load(BONUS_COIN), true, 2);
        source.Play();

        var mix = Record(run, seconds: 2.2f, atSecond: second =>
        {
            if (second > 1.2f)
                source.Stop();
        });

        // Rounds down to a left sample, such as 4711 to 4710 in stereo, because Amplitude takes
        // the first float of its span as the left channel.
        var firstSound = Array.FindIndex(mix, sample => sample != 0) / AudioDevice.Channels * AudioDevice.Channels;
        // Covers 0.4 to 0.8 seconds after the first sound, well before the stop. Pitch 2 raises
        // the 2093 hertz chime to 4186.
        var secondPass = mix.AsSpan(firstSound + SamplesPerSecond * 4 / 10, SamplesPerSecond * 4 / 10);
        Assert.True(Amplitude(secondPass, hertz: 2 * 2093) > 0.002);
        // About a second passes between the stop and the end of the recording, so sound that was
        // already queued has run out by the last quarter second.
        Assert.All(mix[^(SamplesPerSecond / 4)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AClipTooLongToHoldPlaysOnFromItsFile()
    {
        using var run = new TestRun();
        var path = run.Run.DataPath("long.wav");
        // The second tone alone lasts as long as the longest held clip, so the 1.5 seconds before
        // it put the file over that limit, whatever its value.
        WriteTones(path, (523.25, 1.5f), (1046.5, AudioDevice.LongestHeldSeconds));
        var source = new SceneObject("Source").Add<AudioSource>();
        source.Clip = new AudioClip(path);
        source.Play();

        var mix = Record(run, seconds: 2.5f);

        var firstSound = Array.FindIndex(mix, sample => sample != 0) / AudioDevice.Channels * AudioDevice.Channels;
        var first = mix.AsSpan(firstSound, SamplesPerSecond);
        // Starts 1.6 seconds in, just after the change of tone at 1.5, and ends at 2.1, within the
        // 2.5 seconds recorded.
        var second = mix.AsSpan(firstSound + SamplesPerSecond * 16 / 10, SamplesPerSecond / 2);
        Assert.True(Amplitude(first, hertz: 523.25) > 0.1);
        Assert.True(Amplitude(second, hertz: 1046.5) > 0.1);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsSilently()
    {
        using var run = new TestRun();
        UseDriver("none");

        Assert.Null(AudioDevice.Open());
        Assert.StartsWith("Playing without sound", Assert.Single(run.Logged).Message);
    }

    /// <summary>
    /// The override priority lets the hint win over an SDL_AUDIO_DRIVER variable in the
    /// environment, which a plain SDL_SetHint would not.
    /// </summary>
    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>Plays the run's voices into a file until it holds so many seconds, however long the machine takes.</summary>
    private static float[] Record(TestRun run, float seconds, Action<float>? atSecond = null)
    {
        var path = run.Run.DataPath("mix.raw");
        float Recorded() => (float)new FileInfo(path).Length / sizeof(float) / SamplesPerSecond;
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);
        using (var device = AudioDevice.Open())
        {
            Assert.NotNull(device);
            device.Update();
            for (var start = Recorded(); Recorded() - start < seconds; Thread.Sleep(10))
            {
                // Runs before Update, so that a stop made here reaches the device in the same turn
                // of the loop.
                atSecond?.Invoke(Recorded() - start);
                device.Update();
            }
        }

        // Read once the device is disposed and writes no more. The samples include what was
        // recorded before the count began, so callers look for the first sound themselves.
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
    }

    /// <summary>A 16-bit stereo WAV file of pure tones, one after the other.</summary>
    private static void WriteTones(string path, params (double Hertz, float Seconds)[] tones)
    {
        const int Rate = AudioDevice.SampleRate;
        // Each value appears twice, for left and right, and peaks at 10922, a third of 32767, or
        // about 0.33 as a float.
        var samples = tones.SelectMany(tone => Enumerable.Range(0, (int)(tone.Seconds * Rate)).SelectMany(i =>
            Enumerable.Repeat((short)(short.MaxValue / 3 * Math.Sin(Math.Tau * tone.Hertz * i / Rate)), 2))).ToArray();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data header, then the samples.
        file.Write(36 + (samples.Length * sizeof(short)));
        file.Write("WAVEfmt "u8);
        // The format chunk's length in bytes; the 1 after it means uncompressed PCM.
        file.Write(16);
        file.Write((short)1);
        file.Write((short)AudioDevice.Channels);
        file.Write(Rate);
        file.Write(Rate * AudioDevice.Channels * sizeof(short));
        file.Write((short)(AudioDevice.Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    /// <summary>How strongly one frequency sounds in the left channel.</summary>
    private static double Amplitude(ReadOnlySpan<float> mix, double hertz)
    {
        // Correlates the channel with one frequency. A tone of height A over N frames sums to
        // about A * N / 2, so the result is scaled by 2 / N, and a tone of height 0.3 gives 0.3.
        var sum = Complex.Zero;
        for (var i = 0; i < mix.Length; i += AudioDevice.Channels)
            sum += Complex.FromPolarCoordinates(mix[i], Math.Tau * hertz * i / SamplesPerSecond);
        return sum.Magnitude * 2 * AudioDevice.Channels / mix.Length;
    }
}
