/*
 * Fills in three ids one frame after the page is enabled and shows them, and lets the tester
 * status be stored. The chosen environment stays in the page until SetEnvironment turns it into a
 * status: true for Sandbox, false for anything else.
 */
using Merrow.Platform;
using Networking;
using Quenra.Adjust;

namespace Runtime.Cheats;

/// <summary>Shows the ids by which the outside services know this device, and marks it as a tester's.</summary>
public sealed class DebugCheckIAP : DebugBehavior
{
    private const int UnmaskedLength = 4;

    private string _adjustToken = "";
    private string _firebaseId = "";
    private string _saveLoadId = "";
    private AttributionEnvironment _environment = AttributionEnvironment.Sandbox;

    public override string Title => "Ids";

    public void SetEnvironment() => DataManager.Local.SetTesterStatus(_environment == AttributionEnvironment.Sandbox);

    public override void Describe(DebugSheet sheet) => sheet
        .Shown("App token", _adjustToken)
        .Shown("Analytics id", _firebaseId)
        .Shown("Device id", _saveLoadId)
        .Choice("Environment", _environment, value => _environment = value)
        .Actions(("Set environment", SetEnvironment));

    protected override void OnEnable() => StartRoutine(async stop =>
    {
        await Wait.NextFrame(stop);
        var token = AdjustConfig.Instance?.AppToken ?? "";
        // Keeps the length but masks all except the last four characters: a token of 12 gives
        // eight asterisks and four characters. Max holds the start at 0 when the token is shorter
        // than four.
        _adjustToken = token[Math.Max(token.Length - UnmaskedLength, 0)..].PadLeft(token.Length, '*');
        _firebaseId = DataManager.Transitioned.CurrentFirebaseId;
        _saveLoadId = NetworkDataManager.GetUserDeviceID();
    });
}
