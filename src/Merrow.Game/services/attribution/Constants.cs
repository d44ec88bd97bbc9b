/*
 * Names the ad placements that reports carry, and asks the device at each call whether it is
 * online, keeping no answer.
 */
using Merrow.Platform;

/// <summary>The placements under which advertisements are reported.</summary>
public static class Constants
{
    public const string RW_OpenParking = "RW_OpenParking";
    public const string FA_Replay = "FA_Replay";
    public const string FA_WinLevel = "FA_WinLevel";
    public const string FA_ReplayLose = "FA_ReplayLose";

    public static bool CheckInternet() => Run.Current.Services.Get<IDevice>().IsOnline;
}
