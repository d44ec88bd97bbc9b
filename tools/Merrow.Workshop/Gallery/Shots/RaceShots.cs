/*
 * Photographs the stages of the race by starting a game at it, joining with set numbers and
 * tapping through to the state wanted. Start picks the layout, the new one unless told otherwise,
 * and Snap lets 1.8 seconds pass before the picture so that callers need no waits of their own.
 */
using Merrow.Harness;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The Best Driver race from its invitation to its prize, in both layouts.</summary>
internal static class RaceShots
{
    [Shot(ModalKeys.BestDriverStart)]
    public static void Invitation(Studio studio)
    {
        using var game = Start(studio);
        Snap(studio, game);
        game.JoinRace(20, 70, 70, 70).Tap("Continue").Tap("Best Driver");
        Snap(studio, game, "cooldown");
    }

    [Shot(ModalKeys.BestDriver)]
    public static void InADialog(Studio studio)
    {
        // The block disposes this game before the next one starts; a plain using declaration would
        // keep both alive to the end of the method.
        using (var racing = Start(studio, isNewLayout: false).JoinRace(40, 60, 20, 30, 0))
            Snap(studio, racing.Tap("Prize 2"));
        using var game = Start(studio, isNewLayout: false).JoinRace(70, 1000, 20, 50, 30);
        Snap(studio, game.Tap("Prize"), "coins");
    }

    [Shot(ModalKeys.BestDriverNew)]
    public static void FullScreen(Studio studio)
    {
        using (var racing = Start(studio).JoinRace(40, 60, 20, 30, 0))
            Snap(studio, racing);
        using (var lost = Start(studio).JoinRace(30, 1000, 1000, 1000, 50))
            Snap(studio, lost, "lost");
        using var game = Start(studio).JoinRace(70, 1000, 20, 1000, 30);
        // Won, chest and coins come from one game because each tap leads on from the state before
        // it. The lost race needs different numbers in JoinRace, and so a game of its own.
        Snap(studio, game, "won");
        Snap(studio, game.Tap("Claim"), "chest");
        Snap(studio, game.Tap("Prize"), "coins");
    }

    [Shot(ModalKeys.BestDriverTutorial)]
    public static void Explainer(Studio studio)
    {
        using var game = Start(studio).JoinRace().Tap("Info");
        Snap(studio, game);
    }

    [Shot(ModalKeys.BestDriverSale)]
    public static void Sale(Studio studio)
    {
        using var game = Start(studio).DismissPopups().Open(ModalKeys.BestDriverSale);
        Snap(studio, game);
    }

    private static TestGame Start(Studio studio, bool isNewLayout = true) =>
        TestGame.StartAtRace(isNewLayout, screenSize: studio.Size);

    private static void Snap(Studio studio, TestGame game, string? state = null)
    {
        game.Play(1.8f);
        studio.Snap(state);
    }
}
