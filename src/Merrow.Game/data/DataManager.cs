namespace Runtime.Manager.Data;

/// <summary>The way to all data: what is saved, what is configured and what lasts for this run only.</summary>
public static class DataManager
{
    private static readonly RunLocal<TransitionedData> s_transitionedData = new(() => new TransitionedData());

    public static LocalDataManager Local => LocalDataManager.Instance;

    public static ConfigDataManager Config => ConfigDataManager.Instance;

    public static TransitionedData Transitioned => s_transitionedData.Value;
}
