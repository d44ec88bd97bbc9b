/*
 * Lists the coin prices and grants by segment. REVIVE_COST, WIN_COIN and the other properties
 * without a suffix choose among them for the current player, so using a suffixed constant directly
 * skips that choice. A changed constant reaches other assemblies only when they are recompiled.
 */
namespace Runtime.Definition;

public static partial class Constant
{
    // In coins. IAA is the advertising segment, IAP the purchase scenario and BLDD7 its D7 segment.
    public const int REVIVE_COST_IAA = 160;
    public const int REVIVE_COST_BLDD7 = 450;
    public const int BOOSTER_SORT_COST_IAA = 100;
    public const int BOOSTER_REFRESH_COST_IAA = 90;
    public const int BOOSTER_VIP_COST_IAA = 90;
    public const int BOOSTER_NEW_VIP_COST_IAA = 90;
    public const int BOOSTER_SORT_COST_BLDD7 = 900;
    public const int BOOSTER_REFRESH_COST_BLDD7 = 300;
    public const int BOOSTER_VIP_COST_BLDD7 = 1170;
    public const int BOOSTER_NEW_VIP_COST_BLDD7 = 600;
    public const int PARKING_COST_IAA = 100;
    public const int PARKING_COST_BLDD7 = 450;
    public const int STARTING_COIN_IAA = 0;
    public const int STARTING_COIN_BLDD7 = 450;
    public const int WIN_COIN_IAA = 20;
    public const int WIN_COIN_IAP = 70;
    public const int WIN_COIN_BLDD7 = 20;
}
