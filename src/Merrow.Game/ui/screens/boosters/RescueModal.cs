using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>A dialog for a player who is stuck in a level, with the carousel of packs beneath it.</summary>
public abstract class RescueModal<T> : Modal<T>
    where T : ModalData
{
    protected const float ButtonWidth = 410;

    private const float DialogHeight = 950;

    private readonly IapInPopupElement _iapInPopupElement;
    private bool _isAnswered;

    protected RescueModal(string titleKey, Tone tone, PLACEMENT placement)
    {
        ShowResourceBar();
        var stack = Element.Box("Stack");
        Dialog = stack.Dialog(titleKey, DialogHeight, tone, footer: 190);
        Dialog.Footer.AsRow(20);
        Stage = Dialog.Body.Box("Stage", Demo.Width, Demo.Height).Docked(Anchor.Top, 0, -44);
        _iapInPopupElement = stack.Box("Packs").Add(() => new IapInPopupElement(placement));
        stack.Add(() => new DialogOverPacks(Dialog.Element, _iapInPopupElement.Element));
        Bind(Dialog.CloseButton, OnClickCloseButton);
    }

    protected static LocalDataManager Local => DataManager.Local;

    protected Dialog Dialog { get; }

    /// <summary>The place for the dialog's picture.</summary>
    protected Element Stage { get; }

    public override async Task Initialize(T? modalData)
    {
        await base.Initialize(modalData);
        _iapInPopupElement.Initialize(OnBuyCallback);
    }

    public override void Close(bool playAnimation)
    {
        _isAnswered = true;
        base.Close(playAnimation);
    }

    /// <summary>Greys a button that the player cannot pay for. It still answers, to say so.</summary>
    protected static void ShowPrice(CaptionButton coinButton, int cost) =>
        coinButton.WithPrice($"{cost}").Tone = Local.IsEnoughCoins(cost) ? Palette.Green : Palette.Grey;

    protected static void ShowAdsLeft(CaptionButton adButton, int left, int most)
    {
        adButton.Price.Text = $"({Math.Max(0, left)}/{most})";
        adButton.Tone = left > 0 ? Palette.Gold : Palette.Grey;
    }

    protected virtual void OnClickCloseButton() => Close(playAnimation: true);

    /// <summary>The sentence under the picture.</summary>
    protected Label Explain(string key) => Dialog.Body.Sentence(key, 780, 140, 44).At(Anchor.Bottom, 0, 98);

    protected CaptionButton CoinButton(string key, Action onClick) =>
        Bind(Dialog.Footer.GoButton(key, ButtonWidth).Named("Pay coins"), onClick);

    protected CaptionButton AdButton(Action onClick) =>
        Bind(Dialog.Footer.AdButton("Free", ButtonWidth).Named("Watch ad"), onClick);

    /// <summary>
    /// A click comes a moment after its tap, so a second button's may arrive when the modal is already closing.
    /// </summary>
    protected TButton Bind<TButton>(TButton button, Action onClick)
        where TButton : Button
    {
        button.Clicked += () =>
        {
            if (!_isAnswered)
                onClick();
        };
        return button;
    }

    protected bool TryPay(int cost, string placement)
    {
        if (!Local.IsEnoughCoins(cost))
        {
            ShowToast(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.NOT_ENOUGH_COINS));
            return false;
        }

        Local.DeductCurrentCoins(cost, placement);
        return true;
    }

    private static void OnBuyCallback() =>
        ResourceHUD.Instance.UpdateState(showCoin: true, showBooster: true, onClick: null, cache: false);
}
