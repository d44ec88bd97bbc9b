/*
 * Starts the game at the wheel, or with every icon, taps buttons by their labels and snaps what
 * follows. Wheel stays in a single game, so each of its pictures builds on the taps before it,
 * while the other shots start a game for one picture. SnapFromWheel serves the two sheets that are
 * one tap away from the wheel.
 */
using Merrow.Harness;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The wheel of fortune with its shop, list and sale, and the support kit.</summary>
internal static class WheelShots
{
    [Shot(ModalKeys.WheelOfFortune)]
    public static void Wheel(Studio studio)
    {
        using var game = TestGame.StartAtWheel(520, screenSize: studio.Size);
        game.Play(1.5f);
        studio.Snap();

        game.Tap("Shop").Play(0.5f);
        studio.Snap("shop");

        game.Tap("Back").Tap("Spin").Play(10.2f);
        studio.Snap("won");

        // With the spin before the "won" picture and the one after this loop there are five, and
        // the last picture follows the fifth.
        for (var spin = 0; spin < 3; spin++)
            game.Tap("Spin").Play(14);
        game.Tap("Spin").Play(14);
        studio.Snap("last-turn");
    }

    [Shot(ModalKeys.WheelOfFortuneMoreInfo)]
    public static void Prizes(Studio studio) => SnapFromWheel(studio, "Prizes");

    [Shot(ModalKeys.WheelOfFortuneTutorial)]
    public static void Tutorial(Studio studio) => SnapFromWheel(studio, "Info");

    [Shot(ModalKeys.WheelOfFortuneSale)]
    public static void Sale(Studio studio)
    {
        using var game = TestGame.StartWithEveryIcon(screenSize: studio.Size);
        game.Tap("Wheel Sale").Play(0.5f);
        studio.Snap();
    }

    [Shot(ModalKeys.BusSupportKit)]
    public static void SupportKit(Studio studio)
    {
        using var game = TestGame.StartWithEveryIcon(screenSize: studio.Size);
        game.Tap("Support Kit").Tap("Take").Play(3);
        studio.Snap();
    }

    private static void SnapFromWheel(Studio studio, string button)
    {
        using var game = TestGame.StartAtWheel(30, screenSize: studio.Size);
        game.Tap(button).Play(1.2f);
        studio.Snap();
    }
}
