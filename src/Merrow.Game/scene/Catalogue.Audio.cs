/*
 * Registers the sound effects, each under a key that also names its clip. The calls are grouped by
 * pitch spread, and the local function Effects turns each group into shared settings and one asset
 * per key. A new sound needs its key in just one of these groups.
 */
using Merrow.Engine.Audio;
using static Runtime.Audio.AudioConstants;

namespace Runtime.Composition;

internal static partial class Catalogue
{
    private static readonly MixerGroup s_effectsGroup = new("Effects", Volume: 0.85f);

    private static void RegisterAudio(Assets assets)
    {
        // What is heard again and again never comes at quite the same pitch; jingles stay in tune with the music.
        Effects(pitchSpread: 0.08f, PASSENGER_GET_IN_CAR, CAR_MOVE_TO_BUS_STOP);
        Effects(pitchSpread: 0.03f, UI_CLICK, TAP_BUTTON, HIT_CAR, COIN);
        Effects(pitchSpread: 0, CAR_LEAVE_BUS_STOP, HELICOPTER, BONUS_COIN, WIN_GAME, LOSE_GAME);
        Effects(pitchSpread: 0, STREAK_COMBO_GOOD_JOB, STREAK_COMBO_NICE, STREAK_COMBO_GOOD, STREAK_COMBO_FANTASTIC);
        Effects(pitchSpread: 0, SPIN_WHEEL, REWARD_CLAIMED, REWARD_CLAIMED_BIG);

        void Effects(float pitchSpread, params string[] keys)
        {
            // All keys of one call share these settings. A spread of 0.08 gives pitches from 0.92
            // to 1.08; a spread of 0 turns the pitch override off, and both bounds are then 1.
            var settings = new AudioContainerGlobalSettingsData
            {
                overrideTemplate = true,
                overrideMixerGroup = true,
                mixerGroup = s_effectsGroup,
                overridePitch = pitchSpread > 0,
                minPitch = 1 - pitchSpread,
                maxPitch = 1 + pitchSpread,
                selectNextType = SelectNextType.None,
            };
            foreach (var key in keys)
            {
                assets.AddObject(key, root =>
                    root.Add(() => new SoundEffect(new SoundEffectContainer(settings, new SoundEntry(AudioClip.Load(key))))));
            }
        }
    }
}
