/*
 * Drives the audio controller through frames stepped by the test and judges it by the engine's
 * playing voices and the scene's sources. Start has to run first, because it installs the game in
 * a new run and initializes the controller that the static properties look up at each use. Effects
 * built by a test go through Register, and Picks plays such an effect repeatedly to turn its
 * choice of entries into a string of digits.
 */
using Merrow.Engine.Audio;
using Runtime.Audio;
using Runtime.Composition;
using static Runtime.Audio.AudioConstants;

namespace Merrow.Game.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Shared by the tests; Picks makes a changed copy using with, so one test's selection mode
    /// cannot leak into another.
    /// </summary>
    private static readonly AudioContainerGlobalSettingsData s_pooled = new() { overrideTemplate = true };

    private static AudioController Audio => AudioController.Instance;

    /// <summary>
    /// A muted voice has zero gain and is left out here, though it stays in Voice.Playing. That
    /// difference is how the tests tell silenced from stopped. The query is lazy and reads the
    /// voices afresh at each use.
    /// </summary>
    private static IEnumerable<string> Heard => Voice.Playing.Where(voice => voice.Gain > 0).Select(voice => voice.Clip.Name);

    private static IEnumerable<AudioSource> Sources => Run.Current.Scene.All<AudioSource>();

    [Fact]
    public void EveryEffectSoundsFromTheNextFrameForOnePass()
    {
        using var run = Start();
        // Reflection picks up an effect key as soon as it is added to the constants. The cast
        // requires each public field there to be a static string.
        var keys = typeof(AudioConstants).GetFields().Select(field => (string)field.GetValue(null)!).Except([MAIN_BACKGROUND]);
        foreach (var key in keys)
        {
            Audio.PlaySoundEffect(key);
            // Playing only makes a request; no voice is heard until a frame has run.
            Assert.Empty(Heard);
            run.PlayUntil(() => Heard.Any(), limitSeconds: 0.1f);
            var voice = Assert.Single(Voice.Playing);

            // Length divided by pitch is the real playing time. The checks fall about 0.04 seconds
            // before and after the end, so a pass that is cut short or repeated fails.
            run.Play(voice.Clip.Length / voice.Pitch - 0.04f);
            Assert.Equal([key], Heard);
            run.Play(0.08f);
            Assert.Empty(Voice.Playing);
        }
    }

    [Fact]
    public void SwitchesSilenceTheirOwnChannelWithoutStoppingIt()
    {
        using var run = Start();
        Audio.PlayDynamicMusic(MAIN_BACKGROUND);
        Audio.PlaySoundEffect(WIN_GAME);
        run.Step(3);
        // Copied to a list so that the last assertion can show that the same voices played on
        // through the muting and were not restarted.
        var voices = Voice.Playing.ToList();

        Audio.SetMusicStatus(false);
        Assert.Equal([WIN_GAME], Heard);
        Audio.SetPaused(true);
        Assert.Empty(Heard);
        // Ending the pause must bring back only what the switches allow, so the music stays
        // silent.
        Audio.SetPaused(false);
        Assert.Equal([WIN_GAME], Heard);

        Audio.SetSoundEffectStatus(false);
        // An effect asked for while effects are off is dropped, not held back: it is still missing
        // at the end, when the switch is on again.
        Audio.PlaySoundEffect(HELICOPTER);
        Assert.Empty(Heard);
        Audio.SetMusicStatus(true);
        Audio.SetSoundEffectStatus(true);
        run.Step(3);
        Assert.Equal([MAIN_BACKGROUND, WIN_GAME], Heard);
        Assert.Equal(voices, Voice.Playing);
    }

    [Fact]
    public void ASourceReturnedWhileMutedIsHeardAgain()
    {
        using var run = Start();
        const int MoreThanThePool = 20;
        for (var i = 0; i < MoreThanThePool; i++)
            Audio.PlaySoundEffect(COIN);
        run.Step(3);
        Audio.SetSoundEffectStatus(false);
        // Lets the muted coins finish, so that their sources go back to the pool while effects are
        // still off.
        run.Play(1);

        Audio.SetSoundEffectStatus(true);
        for (var i = 0; i < MoreThanThePool; i++)
            Audio.PlaySoundEffect(WIN_GAME);
        run.Step(3);

        Assert.Equal(MoreThanThePool, Heard.Count());
        // A reused source must not keep the pitch of the effect it played before.
        Assert.All(Voice.Playing, voice => Assert.Equal(1, voice.Pitch));
        // Inactive sources are counted too. Two rounds of 20 without reuse would need at least 40,
        // so a total of 32 shows that the second round took sources from the first.
        Assert.Equal(32, run.Run.Scene.All<AudioSource>(includeInactive: true).Count());
    }

    [Fact]
    public void NamedMusicReplacesWhatPlaysAndUnnamedMusicJoinsIt()
    {
        using var run = Start();
        Audio.PlayDynamicMusic(MAIN_BACKGROUND);
        Audio.PlayMusic();
        Assert.Equal(2, Heard.Count());

        Audio.PlayMusic(MAIN_BACKGROUND);
        // The named call leaves one looping voice in place of the two that were playing.
        Assert.True(Assert.Single(Voice.Playing).Loops);

        Audio.PlayDynamicMusic("unknown");
        // An unknown key still stops the current music, besides logging the error.
        Assert.Empty(Voice.Playing);
        Assert.Equal("The dynamic audio entry does not exist for the key 'unknown", run.Logged[^1].Message);
    }

    [Fact]
    public void APlacedEffectMustBeLoadedAndFollowsItsObjectUntilThatIsGone()
    {
        using var run = Start();
        var bus = new SceneObject("Bus") { Position = new Vector3(1, 2, 3) };
        Audio.PlaySoundEffect(HELICOPTER, bus);
        Assert.Equal($"The audio entry does not exists for the key {HELICOPTER}", run.Logged[^1].Message);

        // A placed effect is not loaded on demand, so this plain call loads it first. The four
        // seconds let this sound end, leaving only the placed source to be counted.
        Audio.PlaySoundEffect(HELICOPTER);
        run.Play(4);
        Audio.PlaySoundEffect(HELICOPTER, bus);
        run.Play(0.4f);
        bus.Destroy();
        run.Play(0.4f);

        // The sound outlives the bus: its source stays at the last position until the clip has run
        // out.
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Sources).Object.Position);
        run.Play(3);
        Assert.Empty(Sources);
    }

    [Fact]
    public void ARepeatingEffectPausesFirstKeepsToItsLimitAndCanBeStopped()
    {
        using var run = Start();
        var container = new SoundEffectContainer(s_pooled, new SoundEntry(AudioClip.Load(SPIN_WHEEL)));
        var effect = Register(() => new SoundEffect(container) { repeatType = RepeatType.Continuously, maxInstances = 1 });

        effect.Play(Vector3.One);
        // The limit of one instance must refuse this second play; the source found later is still
        // at the first call's position.
        effect.Play();
        run.Play(1.7f);
        // A repeating effect waits through its pause before the first pass, so nothing sounds yet.
        Assert.Empty(Heard);
        run.Play(9);
        Assert.Equal(Vector3.One, Assert.Single(Sources).Object.Position);

        effect.Stop();
        // Read before another frame runs, when the stopped voice is still counted.
        Assert.Single(Heard);
        // Playing and stopping within one frame must leave no repeat waiting, so six seconds later
        // all is quiet.
        effect.Play();
        effect.Stop();
        run.Play(6);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Each digit is the index of the entry chosen by one of five plays: three entries in sequence
    /// give 0, 1, 2, then wrap to 0, 1. With no entries each play yields null, which adds nothing
    /// to the string.
    /// </summary>
    [Theory]
    [InlineData(SelectNextType.None, 3, "00000")]
    [InlineData(SelectNextType.SequentialType, 3, "01201")]
    [InlineData(SelectNextType.RandomWeightedType, 4, "32323")]
    [InlineData(SelectNextType.RandomWeightedType, 1, "00000")]
    [InlineData(SelectNextType.RandomType, 1, "00000")]
    [InlineData(SelectNextType.RandomButPickOnce, 1, "00000")]
    [InlineData(SelectNextType.RandomButPickOnce, 0, "")]
    public void ForeseeableSelections(SelectNextType mode, int entries, string expected)
    {
        using var run = Start();

        Assert.Equal(expected, Picks(mode, entries, plays: 5));
    }

    [Theory]
    [InlineData(SelectNextType.RandomType, false, false)]
    [InlineData(SelectNextType.RandomButPickOnce, false, true)]
    [InlineData(SelectNextType.RandomDynamicWeightForFairness, true, false)]
    public void RandomSelections(SelectNextType mode, bool repeats, bool playsInCycles)
    {
        using var run = Start();

        var picks = Picks(mode, entries: 4, plays: 200);

        // Over 200 plays, missing one of four entries by chance is so unlikely that a gap means it
        // is never chosen.
        Assert.Equal("0123", string.Concat(picks.Distinct().Order()));
        // Pairs each pick with the next, so 0112 gives (0,1), (1,1), (1,2), and the middle pair is
        // a repeat.
        Assert.Equal(repeats, picks.Zip(picks.Skip(1)).Any(pair => pair.First == pair.Second));
        // Splits the picks into 50 groups of four; a cycle such as 2031 has each entry once.
        Assert.Equal(playsInCycles, picks.Chunk(4).All(cycle => cycle.Distinct().Count() == 4));
    }

    [Fact]
    public void TriggersPlayTheEntriesOfEachEventInOrder()
    {
        using var run = Start();
        var sign = new SceneObject("Sign");
        // The LOSE_GAME entry sets no trigger type and the music entry no name. The last assertion
        // shows what the defaults do: the first plays on destruction and the second plays
        // MAIN_BACKGROUND.
        sign.Add(() => new EventBasedAudioTriggerer(
            new() { audioName = WIN_GAME, triggerType = EventEntry.TriggerType.Enabled },
            new() { audioName = LOSE_GAME },
            new() { audioName = HELICOPTER, triggerType = EventEntry.TriggerType.Enabled },
            new() { audioType = AudioType.Music, triggerType = EventEntry.TriggerType.Disabled }));
        run.Step(3);
        Assert.Equal([WIN_GAME, HELICOPTER], Heard);

        // Destroying disables the object first, so the music entry comes before LOSE_GAME.
        sign.DestroyNow();
        run.Step(3);
        Assert.Equal([WIN_GAME, HELICOPTER, MAIN_BACKGROUND, LOSE_GAME], Heard);
    }

    private static TestRun Start()
    {
        // The caller owns the run and must dispose of it. Installing precedes Initialize because
        // the controller belongs to the installed game.
        var run = new TestRun();
        MerrowGame.Install(run.Run);
        Audio.Initialize();
        return run;
    }

    private static SoundEffect Register(Func<SoundEffect> create)
    {
        var effect = new SceneObject("Effect").Add(create);
        // Needs Start to have run, since the controller is looked up beneath the audio object and
        // taken to be there.
        Audio.Object.GetInChildren<SoundEffectController>()!.Register(effect);
        return effect;
    }

    private static string Picks(SelectNextType mode, int entries, int plays)
    {
        var clip = AudioClip.Load(COIN);
        // The entries share one clip and differ only in name, which is their index, so the joined
        // names show the order of choice.
        SoundEntry[] variations = [.. Enumerable.Range(0, entries).Select(index => new SoundEntry(clip, $"{index}"))];
        var container = new SoundEffectContainer(s_pooled with { selectNextType = mode }, variations);
        var effect = Register(() => new SoundEffect(container));
        return string.Concat(Enumerable.Range(0, plays).Select(_ => effect.Play()?.soundEntry.audioName));
    }
}
