namespace Runtime.Manager.Data;

/// <summary>A paid subscription as its two saved times tell it: when it was bought and last claimed, 0 for neither.</summary>
internal readonly record struct Subscription(long Start, long Claim)
{
    private const int Days = Constant.PACK_SUBSCRIPTION_EXISTING_DAYS;

    public bool HasExpired => Start != 0 && Countdown.DaysSince(Start) > Days;

    public bool IsBuyable => Start == 0 || HasExpired;

    public bool CanClaim => !IsBuyable && IsClaimDue(Claim);

    public int PrivilegeDays => Days - ClaimedDaysSince(Start);

    public int DaysSinceClaim => ClaimedDaysSince(Claim);

    public static bool IsClaimDue(long lastClaim) => !Countdown.IsRunning(lastClaim, Countdown.Day);

    // Days count only while there is a claim to count from, and never backwards when the clock was set back.
    private int ClaimedDaysSince(long time) => IsBuyable || Claim == 0 ? 0 : (int)Math.Max(0, Countdown.DaysSince(time));
}
