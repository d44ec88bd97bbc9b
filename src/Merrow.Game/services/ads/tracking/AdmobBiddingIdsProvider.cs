namespace Quenra.Advertisement;

public interface IAdmobBiddingIdsProvider : IGlobalService<IAdmobBiddingIdsProvider>
{
    bool ContainsId(string id);
}

/// <summary>The remote list of the network placements that are sold by bidding. It is read afresh for every question.</summary>
public sealed class AdmobBiddingIdsProvider : IAdmobBiddingIdsProvider
{
    public const string KEY_ADMOB_BIDDING_IDS = "id_Admob_Bidding";

    private string[] _admobBiddingIds = [];

    public bool ContainsId(string id) => CheckAdmobBiddingIds().Contains(id, StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<string> CheckAdmobBiddingIds()
    {
        if (IRemoteConfig.Exist)
        {
            string list = IRemoteConfig.Global!.GetRemoteConfigData(KEY_ADMOB_BIDDING_IDS, "");
            _admobBiddingIds = list.Replace(" ", "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        }

        return _admobBiddingIds;
    }
}
