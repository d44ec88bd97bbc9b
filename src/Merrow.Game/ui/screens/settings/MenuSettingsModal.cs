/*
 * Answers the buttons of the settings menu. Moves between popups go through Change, configured
 * addresses through OpenLink and short messages through Say. Redeeming looks the code up and
 * checks whether it was used, then opens the reward modal. The grant and the used mark follow when
 * that modal is cleaned up, not here.
 */
using Analytics;
using Merrow.Platform;

namespace Runtime.UI;

/// <summary>The menu's settings: three popups in one window, of which one shows. Support leads on to the gift code.</summary>
public sealed partial class MenuSettingsModal : Modal<ModalData>
{
    /// <summary>
    /// These are keys into the run's settings; OpenLink reads the address behind each.
    /// </summary>
    private const string CommunitySetting = "communityUrl";
    private const string PrivacyPolicySetting = "privacyPolicyUrl";
    private const string SupportEmailSetting = "supportEmail";

    /// <summary>A mail program would show a "+" as it stands, so spaces become "%20".</summary>
    private static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// Builds a mail link with the device details filled in. Subject and body are escaped because
    /// raw spaces and line breaks would break the link: "\nOS: iOS" becomes "%0AOS%3A%20iOS". The
    /// address goes in as it is configured.
    /// </summary>
    private static string SupportMail(string address)
    {
        var device = Run.Current.Services.Get<IDevice>();
        string system = device.Platform switch
        {
            DevicePlatform.Android => "Android",
            DevicePlatform.IPhone => "iOS",
            _ => "Unknown",
        };
        string body = $"App Version: {AppInfo.Version}\nOS: {system}\nDevice: {device.Model}\n\n";
        return $"mailto:{address}?subject={MyEscapeURL("Merrow ")}&body={MyEscapeURL(body)}";
    }

    /// <summary>
    /// Hides one popup before showing the other, so the two do not overlap. The scale is set back
    /// each time because the last tween left it at 1, and without that a popup shown again would
    /// not grow.
    /// </summary>
    private static void Change(Dialog from, Dialog to, float startScale = SmallStartScale)
    {
        from.SetActive(false);
        to.SetActive(true);
        to.Scaled(startScale).TweenScale(1, ChangeSeconds);
    }

    private static void OnClickLanguageButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.Language);

    private static void OnClickRateUsButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.RateUs);

    private static void OnClickRestorePurchase() => IAPControl.Instance.RestorePurchases();

    private static void OnClickLeaveGameButton() =>
        ScreenNavigator.Instance.LoadSingleModal(new WindowOptions(ModalKeys.LeaveGame)).Forget();

    private void OnClickCloseButton() => Close(playAnimation: true);

    /// <summary>The game saves all the time; the button only says so.</summary>
    private void OnClickSaveButton() => Say(LocalizeKeys.DATA_SAVED);

    private void OnClickFacebookButton() => OpenLink(CommunitySetting);

    private void OnClickInstaButton() => Say(LocalizeKeys.COMING_SOON);

    private void OnClickDiscordButton() => Say(LocalizeKeys.COMING_SOON);

    private void OnClickSupportButton() => OpenLink(SupportEmailSetting, SupportMail);

    private void OnClickPrivacyPolicyButton() => OpenLink(PrivacyPolicySetting);

    private void ChangeMainToSupport() => Change(_mainPopup, _supportPopup);

    private void ChangeSupportToMain() => Change(_supportPopup, _mainPopup);

    private void ChangeSupportToGiftCode()
    {
        Change(_supportPopup, _giftCodePopup);
        // Focus comes after the change, because the field sits in a popup that is hidden until
        // then.
        _giftCodeInputField.Focus();
    }

    private void ChangeGiftCodeToSupport() => Change(_giftCodePopup, _supportPopup);

    private void ChangeGiftCodeToSetting() => Change(_giftCodePopup, _mainPopup, LargeStartScale);

    private void OnClickRedemGiftCodeButton()
    {
        string code = _giftCodeInputField.Text;
        // An unknown code has no reward and gets the error, while a known one may still turn out
        // to be used. In both cases the popup stays open, so the player can correct the text.
        if (FirebaseManager.Instance.GetGiftCodeReward(code) is not { } reward)
        {
            Say(LocalizeKeys.GIFT_CODE_ERROR);
        }
        else if (DataManager.Local.CheckHasUsedGiftCodeID(code))
        {
            Say(LocalizeKeys.GIFT_CODE_USED);
        }
        else
        {
            // Switches back to the main popup first, so the code entry is gone when the reward
            // modal closes.
            ChangeGiftCodeToSetting();
            // The text that was looked up and checked is also the ID that the reward modal marks
            // as used. Altering it on the way would make the used check miss it next time.
            var data = new GiftCodeRewardModalData(code, reward.Coins, reward.RemoveAds, reward.Boosters);
            ScreenNavigator.Instance.OpenModal(ModalKeys.GiftCodeReward, data);
        }
    }

    /// <summary>In a build without that address the button still answers.</summary>
    private void OpenLink(string setting, Func<string, string>? toLink = null)
    {
        // A missing setting and an empty one are treated alike. The support address is turned into
        // a mail link by toLink; addresses without a converter open as they stand.
        if (Run.Current.Settings.Text(setting) is { Length: > 0 } address)
            Run.Current.Services.Get<ILinks>().Open(toLink?.Invoke(address) ?? address);
        else
            Say(LocalizeKeys.COMING_SOON);
    }

    private void Say(string key) => ShowToast(LocalizationUtils.GetGeneralLocalized(key));
}
