/*
 * Opens tutorials by their modal keys and snaps them, mostly through RescueShots.Modal. Booster
 * takes a tutorial under both values of the NewBoosterTutorial setting, and Explainer takes one at
 * an early and at a late moment. Handover goes its own way: it waits for the sort tutorial inside
 * a level and presses its button.
 */
using Analytics;
using Merrow.Harness;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The boosters' tutorials in both their forms, and the explainers at two moments of their demos.</summary>
internal static class TutorialShots
{
    [Shot(ModalKeys.BoosterSortTutorial)]
    public static void Sort(Studio studio) => Booster(studio, ModalKeys.BoosterSortTutorial);

    [Shot(ModalKeys.BoosterRefreshTutorial)]
    public static void Shuffle(Studio studio) => Booster(studio, ModalKeys.BoosterRefreshTutorial);

    [Shot(ModalKeys.BoosterVipCleanTutorial)]
    public static void Turbo(Studio studio) => Booster(studio, ModalKeys.BoosterVipCleanTutorial);

    [Shot(ModalKeys.BoosterNewVipCleanTutorial)]
    public static void Helicopter(Studio studio) => Booster(studio, ModalKeys.BoosterNewVipCleanTutorial);

    [Shot("booster-handover")]
    public static void Handover(Studio studio)
    {
        // With the mask at 0 no bit marks a booster's tutorial as shown, and the next statement
        // relies on the sort tutorial opening by itself in level 3.
        using var game = TestGame.StartInLevel(
            3, save => save.Basic.ShowedBoosterUnlockedTutorialBitmask = 0, screenSize: studio.Size);
        game.WaitForModal(ModalKeys.BoosterSortTutorial).Tap("Get It").Play(0.85f);
        studio.Snap();
    }

    [Shot(ModalKeys.HiddenFeatureTutorial)]
    public static void HiddenPassengers(Studio studio) => Explainer(studio, ModalKeys.HiddenFeatureTutorial);

    [Shot(ModalKeys.HiddenCarTutorial)]
    public static void HiddenVehicles(Studio studio) => Explainer(studio, ModalKeys.HiddenCarTutorial);

    [Shot(ModalKeys.GarageFeatureTutorial)]
    public static void Garage(Studio studio) => Explainer(studio, ModalKeys.GarageFeatureTutorial);

    [Shot(ModalKeys.VipFeatureTutorial)]
    public static void Vip(Studio studio) => Explainer(studio, ModalKeys.VipFeatureTutorial);

    [Shot(ModalKeys.BonusCoinFeatureTutorial)]
    public static void BonusCoin(Studio studio) => Explainer(studio, ModalKeys.BonusCoinFeatureTutorial);

    private static void Booster(Studio studio, string key)
    {
        RescueShots.Modal(studio, key, 0.6f, remote: [(RemoteKey.NewBoosterTutorial, 0)]);
        // The new form is asked for in the save and in the remote setting alike. The label "new"
        // tells its picture from the first one's.
        RescueShots.Modal(
            studio, key, 2.2f, "new", save => save.More.IsUsingNewBoosterTutorial = true, [(RemoteKey.NewBoosterTutorial, 1)]);
    }

    private static void Explainer(Studio studio, string key)
    {
        RescueShots.Modal(studio, key, 0.7f);
        // A second call, with 3 in place of 0.7, has a label of its own because both share the
        // key.
        RescueShots.Modal(studio, key, 3, "later");
    }
}
