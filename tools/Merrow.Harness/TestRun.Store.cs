using Merrow.Engine.Ui;
using Runtime.UI;

namespace Merrow.Harness;

public partial class TestRun
{
    /// <summary>Waits for the store's sheet, taps its confirm button, and returns the price it showed.</summary>
    public string ConfirmPurchase() => AnswerStore("Store Confirm");

    /// <summary>Waits for the store's sheet, taps its cancel button, and returns the price it showed.</summary>
    public string CancelPurchase() => AnswerStore("Store Cancel");

    private string AnswerStore(string button)
    {
        PlayUntil(() => Run.Scene.Find<StoreSheet>() is not null);
        var sheet = Run.Scene.Find<StoreSheet>()!;
        var price = sheet.Object.Find("Price")!.Require<Label>().Text;
        Play(0.25f);
        TapAt(sheet.Object.Find(button)!.AsElement().ScreenPosition);
        PlayUntil(() => sheet.IsDestroyed, limitSeconds: 1);
        return price;
    }
}
