/*
 * Checks the home page's icons: what each opens and records, how they fit the screen, when they
 * come and go, and how their idle clips take turns. Most tests start from a save that shows every
 * icon, then change the stored data, the wall clock or the played time. Icon names are compared in
 * display order, so the table of icons doubles as the expected layout. AssertOpens returns to the
 * bare page after each icon, ready for the next.
 */
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Manager.Data;
using Runtime.UI;
using Runtime.Utilities;

namespace Merrow.Game.Tests.Ui;

public sealed class HomePageTests
{
    /// <summary>
    /// The order must match the icons on the page. A null record means that opening the modal adds
    /// to neither tracked event.
    /// </summary>
    private static readonly (string Icon, string Modal, string? Record)[] s_icons =
    [
        ("No Ads", ModalKeys.RemoveAds, "iap_track"),
        ("Starter Kit", ModalKeys.StartedKit, "iap_track"),
        ("Fast Sale", ModalKeys.FastSale, "iap_track"),
        ("Weekly Sale", ModalKeys.WeeklySale, null),
        ("Support Kit", ModalKeys.BusSupportKit, null),
        ("Extra Slot", ModalKeys.SlotBoostSale, null),
        ("Wheel Sale", ModalKeys.WheelOfFortuneSale, null),
        ("Quests", ModalKeys.Quests, "feature_track"),
        ("Daily Gift", ModalKeys.DailyLogin, null),
        ("Wheel", ModalKeys.WheelOfFortune, "feature_track"),
        ("Best Driver", ModalKeys.BestDriverStart, "feature_track"),
        ("Bus Locket", ModalKeys.BusLocket, null),
        ("Passes", ModalKeys.PackSubscription, "feature_track"),
    ];

    [Fact]
    public void Each_icon_opens_its_modal()
    {
        using var game = TestGame.StartWithEveryIcon();
        Assert.Equal(s_icons.Select(icon => icon.Icon), game.HomeIcons);

        foreach (var (icon, modal, record) in s_icons)
            AssertOpens(game, icon, modal, record);

        // Once the player has joined the race, the same icon must lead to a different modal.
        DataManager.Local.SetUpBestDriverJoinRace();
        AssertOpens(game, "Best Driver", ModalKeys.BestDriverNew, "feature_track");
    }

    [Theory]
    [InlineData(540, 1200)]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void Nothing_overlaps_with_every_icon_showing_and_the_middle_is_the_roads(int width, int height)
    {
        using var game = TestGame.StartWithEveryIcon(screenSize: new Vector2(width, height));
        game.Play(1);
        var screen = game.Run.Display.CanvasRect;
        // Raises the lower edge by the banner's height, less one unit to allow for rounding.
        var aboveBanner = screen with { Min = screen.Min + new Vector2(0, BoardLayout.BannerHeight - 1) };

        // Keeps the menu's buttons that can be tapped now, leaving out hidden ones and those of
        // other screens.
        var buttons = game.Run.Scene.All<Button>()
            .Where(button => game.CanTap(button.Name) && button.Object.GetInParents<MenuScreen>() is not null)
            .Select(button => button.Element).ToList();

        Assert.Superset(
            game.HomeIcons.Concat(["Play", "Shop", "Settings"]).ToHashSet(), buttons.Select(button => button.Name).ToHashSet());
        Assert.All(buttons, button => Assert.True(aboveBanner.Contains(button.Bounds.Min)));
        // Every button overlaps itself, so exactly one match means that no other button does.
        // Overlaps of up to one unit in either direction are tolerated.
        Assert.All(
            buttons,
            button => Assert.Single(buttons, other => other.Bounds.Intersect(button.Bounds) is { Width: > 1, Height: > 1 }));
        // The centre of the screen must belong to the road alone, or a drag there would not scroll
        // it.
        Assert.True(InputUtility.IsPointerOnlyInRoadPathScrollingContainer(game.Run.Display.Size / 2));
    }

    [Fact]
    public void A_new_player_has_no_icons_and_removing_ads_gives_the_banners_room_back()
    {
        using var game = TestGame.Start(save => save.AtLevel(2)).WaitForMenu();
        var tab = game.Run.Scene.All<Button>().Single(button => button.Name == "Home").Element;
        float bottom = game.Run.Display.CanvasRect.Min.Y;
        Assert.Empty(game.HomeIcons);

        DataManager.Local.SetUpHasShownRemoveAdsPopupOnFirstInterstitialOnce();
        Assert.Equal(["No Ads"], game.HomeIcons);
        Assert.Equal(bottom + BoardLayout.BannerHeight, tab.Bounds.Min.Y, 0.1f);

        // Buying the removal takes away both the icon and the banner's strip, so the tab drops by
        // the banner's height to the bottom edge.
        DataManager.Local.SetUpHasBoughtRemoveAds();
        Assert.Empty(game.HomeIcons);
        Assert.Equal(bottom, tab.Bounds.Min.Y, 0.1f);
    }

    [Fact]
    public void A_fast_sale_that_runs_out_becomes_a_last_offer_and_then_goes()
    {
        // The save must say that the last offer has not been shown yet, or its modal would not
        // open by itself when the sale ends.
        using var game = TestGame.StartWithEveryIcon(save => save.More.HasShownFastSaleLastOfferPackOnce = false);
        game.Run.Assets.AddElement<BlankModal>(ModalKeys.FastSaleLastOffer);

        game.WallClock.Advance(TimeSpan.FromSeconds(Constant.FAST_SALE_EXPIRED_DURATION));
        game.WaitForModal(ModalKeys.FastSaleLastOffer).TapBackdrop();
        Assert.DoesNotContain("Fast Sale", game.HomeIcons);
        AssertOpens(game, "Last Offer", ModalKeys.FastSaleLastOffer, "iap_track");

        // A week outlasts the last offer and the other timed offers, and none of them may open a
        // modal as it goes.
        game.WallClock.Advance(TimeSpan.FromDays(7));
        game.Play(3);
        Assert.Empty(game.HomeIcons.Intersect(["Last Offer", "Bus Locket", "Support Kit", "Extra Slot"]));
        Assert.Empty(game.Modals);
    }

    [Fact]
    public void Idle_clips_run_down_a_column_once_a_cycle_however_often_they_are_started()
    {
        using var game = TestGame.StartWithEveryIcon();
        var played = new List<string>();
        foreach (var icon in game.Run.Scene.All<HomeIcon>().Where(icon => icon.Object.Parent!.Name == "Offers"))
        {
            // Stops clips already under way, so that the list holds only those started below.
            icon.Animator.Stop();
            icon.Animator.Completed += _ => played.Add(icon.Name);
        }

        var idling = game.Run.Scene.Find<HomeIconPlaySpineAnimation>()!;
        idling.Play();
        game.Play(0.5f);
        // The second call comes while the first cycle is running and must not start a parallel
        // one, which would add names twice.
        idling.Play();
        game.Play(12);

        // Seven icons play from top to bottom, then the first again: eight clips in 12.5 seconds,
        // with the next cycle just begun.
        Assert.Equal([.. game.HomeIcons.Take(7), game.HomeIcons[0]], played);
    }

    private static void AssertOpens(TestGame game, string icon, string modal, string? record)
    {
        string[] records = ["iap_track", "feature_track"];
        // Counts are taken before the tap, since earlier icons have already added events. With
        // "iap_track" at 2 and "feature_track" at 1, a sale icon expects 3 and 1.
        var expected = records.Select(name => game.Events(name).Count + (name == record ? 1 : 0)).ToList();
        // A blank modal under the real key keeps the check to the icon and its key, whatever the
        // modal's own content needs.
        game.Run.Assets.AddElement<BlankModal>(modal);

        Assert.Equal([modal], game.Tap(icon).Modals);
        Assert.Equal(expected, records.Select(name => game.Events(name).Count));
        game.TapBackdrop();
    }

    private sealed class BlankModal : Modal<ModalData>;
}
